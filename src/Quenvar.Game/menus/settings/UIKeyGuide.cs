/// <summary>The controls page: four guides under a row of mode buttons, two of which change the interface mode.</summary>
public sealed class UIKeyGuide : UIBasePanel
{
    /// <summary>
    /// The pad page that is shown. With None, the interface mode decides between the touch and the
    /// desktop guide.
    /// </summary>
    private enum ControllerPage
    {
        None = -1,
        Gameplay = 0,
        Hub = 1,
    }

    /// <summary>The mode buttons, in the order that Previous and Next step through them.</summary>
    public List<Button> buttonList = [];
    public required Button touchModeButton;
    public required Button desktopModeButton;
    public required Button controllerModeGameplayButton;
    public required Button controllerModeHubButton;
    public required Entity touchModeKeyGuide;
    public required Entity desktopModeKeyGuide;
    public required Entity controllerGameplayKeyGuide;
    public required Entity controllerHubKeyGuide;

    private ControllerPage controllerKeyGuideState;
    /// <summary>
    /// Holds StepMode back while the question about changing the mode is open.
    /// </summary>
    private bool isDialogOpened;
    /// <summary>
    /// Set once the reload has been started, and not set back: from then on tabs, dialog answers
    /// and the cancel button do nothing.
    /// </summary>
    private bool restarting;

    private static UIModeManager Modes => Current<UIModeManager>.Required;

    /// <summary>
    /// The order of the cases matters, as a pad page wins over the mode: Gameplay on the desktop
    /// gives the gameplay button, not the desktop one. Null means that no tab matches, and StepMode
    /// then does nothing.
    /// </summary>
    private Button? CurrentModeButton =>
        (controllerKeyGuideState, Modes.CurrentMode) switch
        {
            (ControllerPage.Hub, _) => controllerModeHubButton,
            (ControllerPage.Gameplay, _) => controllerModeGameplayButton,
            (_, UIMode.Mobile) => touchModeButton,
            (_, UIMode.Desktop) => desktopModeButton,
            _ => null,
        };

    // On the desktop, a pad player in the clock room is shown the clock room's controls first.
    public void CheckForJoystick() =>
        ShowPage(
            !InputChecker.hasAnyJoysticks ? ControllerPage.None
            : Scenes.Find<HubScene>() is not null ? ControllerPage.Hub
            : ControllerPage.Gameplay
        );

    public void ShowControllerKeyGuide() => ShowPage(ControllerPage.Gameplay);

    public void HideControllerKeyGuide() => ShowPage(ControllerPage.None);

    public void NextMode() => StepMode(1);

    public void PreviousMode() => StepMode(-1);

    public void SelectMode(UIMode mode)
    {
        if (restarting)
            return;

        // The controller choice only turns to a page and leaves the interface mode alone. Desktop,
        // when it is already the mode, only leaves the pad pages. Any other choice has to be
        // confirmed in a dialog.
        if (mode == UIMode.Controller)
            ShowPage(ControllerPage.Gameplay);
        else if (mode == UIMode.Desktop && Modes.CurrentMode == UIMode.Desktop)
            ShowPage(ControllerPage.None);
        else
            AskToChangeMode(mode);
    }

    public void UpdateUI()
    {
        bool mobile = Modes.CurrentMode == UIMode.Mobile;
        bool offersPad = !mobile && InputChecker.hasAnyJoysticks;
        bool offersPointer = !UIModeManager.IsOnConsole;
        Update(touchModeButton, touchModeKeyGuide, offersPointer, mobile);
        Update(desktopModeButton, desktopModeKeyGuide, offersPointer, IsOn(ControllerPage.None));
        Update(controllerModeGameplayButton, controllerGameplayKeyGuide, offersPad, IsOn(ControllerPage.Gameplay));
        Update(controllerModeHubButton, controllerHubKeyGuide, offersPad, IsOn(ControllerPage.Hub));

        // In mobile mode this is false for every page, so the touch guide alone is shown.
        // Otherwise just one of None, Gameplay and Hub matches.
        bool IsOn(ControllerPage page) => !mobile && controllerKeyGuideState == page;

        // On the desktop, the chosen tab keeps the ring that keys and pads give it, so it stays interactable; its click
        // does nothing.
        static void Update(Button button, Entity page, bool isOffered, bool isChosen)
        {
            button.Entity.SetActive(isOffered);
            button.Require<StateMachine>().SetBool("Selecting", isChosen);
            page.SetActive(isChosen);
        }
    }

    /// <summary>On the desktop, the ring starts on the tab of the page that is shown.</summary>
    public override void Activate()
    {
        // Read before the base call, which may itself select a button and remember it. Hide
        // forgets the last selection, so this is true at each new opening, but not on return from
        // a dialog if a tab was selected before.
        bool isOpening = !lastSelectedObject.Exists();
        base.Activate();
        if (isOpening && CurrentModeButton is { CanBeSelected: true } shown)
            SelectSelectable(shown);
    }

    protected override void OnWake()
    {
        OnTabClick(touchModeButton, () => SelectMode(UIMode.Mobile));
        OnTabClick(desktopModeButton, () => SelectMode(UIMode.Desktop));
        OnTabClick(controllerModeGameplayButton, () => SelectMode(UIMode.Controller));
        OnTabClick(
            controllerModeHubButton,
            () =>
            {
                if (!restarting)
                    ShowPage(ControllerPage.Hub);
            }
        );
        CheckForJoystick();
    }

    private void OnTabClick(Button tab, Action choose) =>
        tab.OnClick.Add(() =>
        {
            // Compared at the click, not when the listener is added, since the current tab changes
            // with the page and the mode.
            if (tab != CurrentModeButton)
                choose();
        });

    protected override void OnFrame()
    {
        base.OnFrame();
        // Read outside UpdateOnActivated, so these buttons also count while another panel lies on
        // top. Under the mode dialog it is isDialogOpened that stops them.
        if (InputChecker.previousButtonDown)
            PreviousMode();
        if (InputChecker.nextButtonDown)
            NextMode();
    }

    protected override void UpdateOnActivated()
    {
        if (!restarting && InputChecker.cancelButtonDown)
            Hide();
    }

    private static IEnumerator<Wait> RestartScene(GameSceneManager scenes)
    {
        // The reload waits until the fader has finished showing.
        yield return Wait.For(UIScreenFader.Show());
        yield return Wait.For(scenes.ReloadSceneAsync());
    }

    private void ShowPage(ControllerPage page)
    {
        controllerKeyGuideState = page;
        UpdateUI();
    }

    private void StepMode(int step)
    {
        if (Modes.ModeCount < 2 || isDialogOpened || buttonList.Count == 0 || CurrentModeButton is not { } current)
            return;

        // The clamp stops at the ends: with four buttons, 3 + 1 = 4 becomes 3, which is the
        // current one, and nothing happens. A neighbour that is switched off also stops the step;
        // it is not skipped. Raising the click sends the step down the same path as a press on the
        // tab.
        var target = buttonList[Math.Clamp(buttonList.IndexOf(current) + step, 0, buttonList.Count - 1)];
        if (target != current && target.Entity.IsActiveSelf)
            target.OnClick.Raise();
    }

    private void AskToChangeMode(UIMode mode)
    {
        // Mobile, for example, gives SELECT_MODE_CONFIRM_DIALOG_MESSAGE_MOBILE_IN_GAME. The
        // invariant upper case keeps the key the same in every system language.
        string message = $"SELECT_MODE_CONFIRM_DIALOG_MESSAGE_{mode.ToString().ToUpperInvariant()}_IN_GAME";
        if (UIDialogManager.Instance?.CreateDialog("SELECT_MODE_CONFIRM_DIALOG_TITLE", message) is not { } dialog)
            return;

        dialog.SetDefaultButtonYes();
        // Set only once the dialog exists; if none could be made, stepping stays possible.
        isDialogOpened = true;
        dialog.onYes.Add(() => ChangeMode(mode));
        dialog.onNo.Add(() =>
        {
            if (restarting)
                return;
            dialog.Hide();
            isDialogOpened = false;
        });
    }

    /// <summary>Reloads the scene, so that all of its interface comes back in the new mode. The dialog goes with it.</summary>
    private void ChangeMode(UIMode mode)
    {
        if (restarting)
            return;

        // The pad page is dropped first, because it would win over the new mode in
        // CurrentModeButton.
        ShowPage(ControllerPage.None);
        Modes.SetMode(mode);
        if (GameSceneManager.Instance is not { IsLoading: false } scenes)
            return;

        // Set before the coroutine starts, so that a second Yes cannot begin another reload. The
        // coroutine runs on the scene manager, so it does not depend on this panel, which goes
        // with the scene.
        restarting = true;
        scenes.StartCoroutine(RestartScene(scenes));
    }
}
