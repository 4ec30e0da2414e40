public sealed partial class UIGameplayManager
{
    private bool showingSettingButton;

    /// <summary>In a stage the keys that open the menu also cancel an aim or cut a path, and those come first.</summary>
    public bool IsOpenSettingAllowed =>
        !(PlayerSkillManager.Instance is { } skills && (InputChecker.cancelPathDown || skills.wasUsingEnergy))
        && GameSceneManager.Instance is not { IsLoading: true }
        && (UIPanelManager.Instance is not { } panels || panels.TopPanel == this)
        && GameManager.Instance is not { isLoadingNextScene: true };

    public void ShowSettingPanel()
    {
        if (StageMenu.Open() is not { } menu)
            return;
        menu.onBackToHub.Add(() => GameManager.Instance?.BackToMenu());
        menu.onRestart.Add(() =>
        {
            PlayerManager.Instance?.SetSwapCharacterInputBlocked(false);
            GameManager.Instance?.Restart();
        });
    }

    private void CheckMenuKeys()
    {
        bool isAllowed = IsOpenSettingAllowed;
        if (Mode == UIMode.Mobile && isAllowed != showingSettingButton)
        {
            showingSettingButton = isAllowed;
            SetButtonContainerInteractable(settingButtonContainer, isAllowed);
        }
        if (isAllowed && (InputChecker.cancelButtonDown || InputChecker.cancelPathDown || InputChecker.escapeDown))
            ShowSettingPanel();
    }
}
