using Vardelm.Localization;

/// <summary>The pause and options menu. Whoever opens it chooses the entries and reacts to resume, restart and back.</summary>
public sealed class UIMenu : UIBasePanel
{
    private static readonly RunLocal<bool> Showing = new(() => false);

    public Button? resumeButton;
    public Button? restartButton;
    public Button? settingButton;
    public Button? tutorialButton;
    public Button? controlButton;
    public Button? creditButton;
    public Button? resetProgressButton;
    public Button? backToHubButton;
    public Button? exitButton;
    public Button? achievementsButton;
    public Button? discordButton;

    /// <summary>Bound to <see cref="Hide"/> in the template, and switched off while loading.</summary>
    public Button? closeButton;
    public Label? realmText;
    public Label? chapterText;
    public Entity? dlcIcon;

    public bool showResumeButton;
    public bool showRestartButton;
    public bool showTutorialButton;
    public bool showControlButton;
    public bool showCreditButton;
    public bool showResetProgressButton;
    public bool showAchievementsButton;
    public bool showBackToHubButton;
    public bool showExitButton;
    public bool showDiscordButton;

    public readonly EventList onResume = new();
    public readonly EventList onRestart = new();
    public readonly EventList onBackToHub = new();

    /// <summary>A change of scene was confirmed. It never clears.</summary>
    private bool loading;

    /// <summary>A menu or a panel like it is open, so the stage and the hub hold back their input.</summary>
    public static bool isShowing
    {
        get => Showing.Value;
        set => Showing.Value = value;
    }

    public override void Show()
    {
        base.Show();
        UpdateButtons();
        isShowing = true;
    }

    public override void Hide()
    {
        base.Hide();
        if (!StartCoroutine(ClearIsShowingAtFrameEnd()).IsRunning)
            isShowing = false;
    }

    public void UpdateButtons()
    {
        resumeButton?.Entity.SetActive(showResumeButton);
        restartButton?.Entity.SetActive(showRestartButton);
        tutorialButton?.Entity.SetActive(
            showTutorialButton && TutorialManager.Instance?.HasAvailableTutorialInfoPages() == true
        );
        // On the desktop, the controls entry is offered: its key guide is where the player moves between mouse and touch.
        // Nowhere else has such a choice to make, so elsewhere it stays hidden.
        controlButton?.Entity.SetActive(showControlButton && App.Platform == Platform.Desktop);
        creditButton?.Entity.SetActive(showCreditButton);
        resetProgressButton?.Entity.SetActive(showResetProgressButton);
        achievementsButton?.Entity.SetActive(showAchievementsButton);
        backToHubButton?.Entity.SetActive(showBackToHubButton);
        exitButton?.Entity.SetActive(showExitButton && !UIModeManager.IsOnConsole);
        discordButton?.Entity.SetActive(showDiscordButton && App.IsWebLink(Community.Address));
    }

    public void SetChapterInfo(int chapter, int realm, bool isDLC)
    {
        ShowNumber(chapterText, UIUtils.GetRomanNumber(chapter));
        ShowNumber(realmText, $"{realm}");
        dlcIcon?.SetActive(isDLC);

        static void ShowNumber(Label? label, string number)
        {
            label?.Entity.SetActive(true);
            label?.SetParameter("number", number);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        resumeButton?.OnClick.Add(onResume.Raise);
        restartButton?.OnClick.Add(HandleRestart);
        settingButton?.OnClick.Add(() => Open("UISetting"));
        tutorialButton?.OnClick.Add(() => Open("UITutorial"));
        controlButton?.OnClick.Add(() => Open("UIKeyGuide"));
        creditButton?.OnClick.Add(() => Open("UICreditPanel")?.Show());
        resetProgressButton?.OnClick.Add(HandleResetProgress);
        backToHubButton?.OnClick.Add(HandleBackToHub);
        exitButton?.OnClick.Add(HandleExit);
        achievementsButton?.OnClick.Add(MobileAchievementManager.ShowCloudAchievements);
        discordButton?.OnClick.Add(() => App.OpenLink(Community.Address));
        UpdateButtons();
    }

    protected override void UpdateOnActivated()
    {
        if (!loading && InputChecker.cancelButtonDown)
            Hide();
    }

    private static UIBasePanel? Open(string id) => UIPanelManager.Instance?.Create(id);

    private void HandleExit()
    {
        if (UIModeManager.IsOnConsole)
            App.Quit();
        // On the desktop, quitting from a stage says, as going back to the clock room does, that the plan is lost.
        else if (App.Platform == Platform.Desktop && showRestartButton)
            UIDialogManager.Instance?.ConfirmExit("DIALOG_EXIT_STAGE_MESSAGE");
        else
            UIDialogManager.Instance?.ConfirmExit();
    }

    // Input that is read later in this frame must still see the menu, or the key that closed it would open it again.
    private IEnumerator<Wait> ClearIsShowingAtFrameEnd()
    {
        try
        {
            yield return Wait.EndOfFrame;
        }
        finally
        {
            isShowing = showing;
        }
    }

    private void HandleRestart() =>
        ConfirmLeaving("DIALOG_RESTART_LEVEL_TITLE", "DIALOG_RESTART_LEVEL_MESSAGE", onRestart.Raise);

    private void HandleBackToHub() =>
        ConfirmLeaving("DIALOG_CHAPTER_SELECTION_TITLE", "DIALOG_CHAPTER_SELECTION_MESSAGE", onBackToHub.Raise);

    private void HandleResetProgress() =>
        ConfirmLeaving(
            "DIALOG_RESET_PROGRESS_TITLE",
            "DIALOG_RESET_PROGRESS_MESSAGE",
            () => GameSceneManager.Instance?.StartCoroutine(GameSystem.ResetProgressRoutine())
        );

    private void ConfirmLeaving(string titleKey, string messageKey, Action leave)
    {
        if (loading)
            return;

        UIDialogManager.Instance?.Confirm(
            titleKey,
            messageKey,
            () =>
            {
                loading = true;
                closeButton?.Interactable = false;
                leave();
            }
        );
    }
}
