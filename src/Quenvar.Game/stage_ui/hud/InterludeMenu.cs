/// <summary>Opens the in-game menu in a scripted scene that has no head-up display to do it.</summary>
public sealed class InterludeMenu : UIBasePanel
{
    public void Open()
    {
        if (GameManager.Instance is not { isLoadingNextScene: false } stage || StageMenu.Open() is not { } menu)
            return;
        menu.onBackToHub.Add(stage.BackToMenu);
        menu.onRestart.Add(stage.Restart);
    }

    protected override void UpdateOnActivated()
    {
        if (
            InputChecker.cancelButtonDown
            && !KillPowerSceneController.IsCallingOff
            && GameSceneManager.Instance is not { IsLoading: true }
        )
            Open();
    }
}
