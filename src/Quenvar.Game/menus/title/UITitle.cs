/// <summary>The buttons of the title screen.</summary>
public sealed class UITitle : UIBasePanel
{
    public required Button newGameButton;
    public required Button continueButton;
    public required Button optionButton;
    public Button? exitButton;
    public Button? creditsButton;
    public Button? achievementsButton;
    public Button? discordButton;
    public Box? buttonGroup;
    public Label? subtitle;
    public Label? thanks;

    private TitleScene? titleScene;
    private ControlGroup canvasGroup = null!;
    private bool alreadySetInitialButtonSelection;

    private static string discordLink => Community.Address;
    private bool IsLoading => titleScene is { isLoading: true };

    /// <summary>
    /// Called once from OnStart with the current state, then on each change the title scene
    /// reports. RefreshInteractable reads the scene's isLoading rather than this argument, so the
    /// two have to agree when the event is raised.
    /// </summary>
    public void HandleLoading(bool loading)
    {
        RefreshInteractable();
        panelAnimator?.SetBool("Ready", !loading);
        // The first button is selected only the first time loading is over; later changes leave
        // the player's selection alone.
        if (loading || alreadySetInitialButtonSelection)
            return;

        SetInitialSelectedButton();
        alreadySetInitialButtonSelection = true;
    }

    public void SetInitialSelectedButton()
    {
        // Picks by the same test as SetupButtons, so the selection falls on whichever of the two
        // buttons is offered. Without a UIModeManager it still selects; only mobile mode skips it.
        if (UIModeManager.Instance is not { CurrentMode: UIMode.Mobile })
            UIUtils.Select(TitleScene.IsNewGame() ? newGameButton : continueButton);
    }

    public void SetInteractable(bool interactable) => canvasGroup.Interactable = interactable;

    public void HandleNewGame() => HandleContinue();

    public void HandleContinue()
    {
        // Locked before the load is requested, so that a second press cannot request it again.
        SetInteractable(false);
        titleScene?.LoadNextScene();
    }

    public void HandleOption() => ShowSetting();

    public void HandleAchievements() => ShowAchievements();

    public void HandleCredits() => ShowCredits();

    public void HandleDiscord() => App.OpenLink(discordLink);

    public void HandleExit() => ShowExitConfirmDialog();

    public void ShowExitConfirmDialog()
    {
        // Checked here as well as in SetupButtons, because the cancel button also leads here when
        // the exit button is hidden.
        if (!UIModeManager.IsOnConsole)
            UIDialogManager.Instance?.ConfirmExit();
    }

    protected override void OnWake()
    {
        canvasGroup = Require<ControlGroup>();
        onActivated.Add(RefreshInteractable);
        onDeactivated.Add(RefreshInteractable);
    }

    protected override void OnStart()
    {
        base.OnStart();
        titleScene = Scenes.Find<TitleScene>();
        HandleLoading(IsLoading);
        titleScene?.onLoadingStatusChanged.Add(HandleLoading);
        SetupButtons();
        Show();
    }

    protected override void UpdateOnActivated()
    {
        // Cancel is ignored during loading, as it is read directly and not held back by the locked
        // control group.
        if (!IsLoading && InputChecker.cancelButtonDown)
            ShowExitConfirmDialog();
    }

    protected override void OnDestroy()
    {
        // Pairs with the Add in OnStart, so the scene does not go on calling a destroyed panel.
        titleScene?.onLoadingStatusChanged.Remove(HandleLoading);
        base.OnDestroy();
    }

    /// <summary>
    /// Also lifts the lock that Open sets: when this panel is activated again, onActivated runs
    /// this and the buttons respond, unless the scene is loading.
    /// </summary>
    private void RefreshInteractable() => SetInteractable(activated && !IsLoading);

    private void SetupButtons()
    {
        bool isNewGame = TitleScene.IsNewGame();
        SetUp(newGameButton, HandleNewGame, isNewGame);
        SetUp(continueButton, HandleContinue, !isNewGame);
        optionButton.OnClick.Add(HandleOption);
        SetUp(discordButton, HandleDiscord, App.IsWebLink(discordLink));
        // Credits are reached through the options menu instead, where ShowSetting turns their
        // button on.
        creditsButton?.Entity.SetActive(false);
        SetUp(achievementsButton, HandleAchievements, UIModeManager.IsOnConsole);
        SetUp(exitButton, HandleExit, !UIModeManager.IsOnConsole);

        static void SetUp(Button? button, Action onClick, bool isOffered)
        {
            button?.OnClick.Add(onClick);
            button?.Entity.SetActive(isOffered);
        }
    }

    private void ShowSetting()
    {
        if (Open("UIMenu") is not UIMenu menu)
            return;

        // The flags only take effect through UpdateButtons, so they are set before it. Resetting
        // progress is offered only when there is a game to continue.
        menu.showCreditButton = true;
        menu.showResetProgressButton = !TitleScene.IsNewGame();
        menu.showDiscordButton = false;
        menu.UpdateButtons();
    }

    private void ShowAchievements() => Open("UIAchievements");

    private void ShowCredits() => Open("UICreditPanel")?.Show();

    /// <summary>Locks the buttons at once: the new panel covers this one only when it starts.</summary>
    private UIBasePanel? Open(string id)
    {
        var panel = UIPanelManager.Instance?.Create(id);
        if (panel is not null)
            SetInteractable(false);
        return panel;
    }
}
