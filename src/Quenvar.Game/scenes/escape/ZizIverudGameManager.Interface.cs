public sealed partial class ZizIverudGameManager
{
    private const string CanvasName = "UICanvas_ZizIverud";

    /// <summary>
    /// Null until BindInterface has run; until then SetUIVisibility has no animator to set.
    /// </summary>
    private StateMachine? uiCanvasAnimator;
    private Entity? optionButtonContainer;
    private Entity? timelineControlButtonsContainer;
    private UITutorialBoxController? tutorialBoxController;
    private bool isSettingPanelShowing;
    /// <summary>
    /// Starts at -1, which matches no frame, so the menu does not count as just closed before it
    /// was ever opened.
    /// </summary>
    private int menuClosedFrame = -1;

    // Found in the chapter's canvas once the scene has loaded, before any step but the first needs them.
    public UITimelineController timeline { get; private set; } = null!;
    public UITimelineTutorial timelineTutorial { get; private set; } = null!;
    public Entity? usePowerButtonContainer { get; private set; }
    public UIActionButton usePowerButton { get; private set; } = null!;
    public UIExecute executeButton { get; private set; } = null!;

    /// <summary>The player may scrub, and key bindings are live.</summary>
    public bool AllowInput { get; private set; }

    /// <summary>The menu is open, or a key has closed it in this very frame: that key means nothing else.</summary>
    public bool IsMenuInTheWay => UIMenu.isShowing || menuClosedFrame == Time.FrameCount;

    public void EnableInput() => SetAllowInput(true);

    public void DisableInput() => SetAllowInput(false);

    /// <summary>
    /// Open hands this to the keyboard receiver, and OnDestroy takes it back. True means that key
    /// bindings are off.
    /// </summary>
    public bool OverrideDisableKeyboardCheck() => !AllowInput || UIMenu.isShowing;

    public void SetUIVisibility(bool show)
    {
        uiCanvasAnimator?.SetBool("Showing", show);
        SetButtonContainerInteractable(timelineControlButtonsContainer, show);
    }

    public void SetButtonContainerInteractable(Entity? container, bool on) =>
        UIGameplayManager.SetButtonContainerInteractable(container, on);

    public void SetLetterBoxVisibility(bool visible)
    {
        if (visible)
            letterBox.Show();
        else
            letterBox.Hide();
    }

    public void ShowTutorial(string id, float delay) =>
        TutorialManager.Instance?.TriggerTutorialEvent(id, new TutorialTriggerParams(delay));

    public void HideTutorialText() => tutorialBoxController?.Hide(immediate: false);

    public void ShowSettingPanel()
    {
        // The flag is set only after a menu has really opened, so a failed attempt does not block
        // the next one.
        if (isSettingPanelShowing || StageMenu.Open() is not { } menu)
            return;

        isSettingPanelShowing = true;
        // Closing in frame 500 keeps IsMenuInTheWay true until that frame ends; from frame 501 the
        // same key counts again.
        menu.onHide.Add(() => (isSettingPanelShowing, menuClosedFrame) = (false, Time.FrameCount));
        // The chapter's own restart: it shares the one way out with the end of the chapter, so a late end is ignored.
        menu.onRestart.Add(RestartScene);
        menu.onBackToHub.Add(Current<GameManager>.Required.BackToMenu);
    }

    /// <summary>
    /// Needs the timeline that BindInterface finds. AllowInput also gates FollowSlider, so while it
    /// is false a slider that moves does not drag the stage timeline along.
    /// </summary>
    private void SetAllowInput(bool allow)
    {
        AllowInput = allow;
        timeline.view.SetInteractable(allow);
    }

    /// <summary>
    /// Open calls this once loading is over and before it sets initialized, so the frame update
    /// does not run against an unbound interface.
    /// </summary>
    private void BindInterface()
    {
        if (Scenes.FindByName(CanvasName) is not { } canvas)
        {
            Log.Error($"Could not find {CanvasName}");
            return;
        }

        uiCanvasAnimator = canvas.Get<StateMachine>();
        optionButtonContainer = Group("SettingButtonContainer");
        timelineControlButtonsContainer = Group("UITimelineControlButtons");
        usePowerButtonContainer = Group("UIGirlActionButtonContainer");
        usePowerButton = usePowerButtonContainer!.GetInChildren<UIActionButton>()!;
        tutorialBoxController = canvas.GetInChildren<UITutorialBoxController>();
        timeline = canvas.GetInChildren<UITimelineController>()!;
        timelineTutorial = canvas.GetInChildren<UITimelineTutorial>()!;
        executeButton = canvas.GetInChildren<UIExecute>()!;

        executeButton.DisableExecute();
        timeline.onTimeslotChanged.Add(FollowSlider);
        // One timeslot is one second: with a start of 20 and an end of 50 the slider runs from 0
        // to 30, and timeslot 12 shows stage second 32.
        timeline.MaxTimeslot = endMappingTime - startMappingTime;
        // A tutorial triggered without parameters is shown with no delay.
        TutorialManager.Instance?.onTutorialPointTrigger.Add(
            (tutorial, parameters) => tutorialBoxController?.Show(tutorial, parameters?.showDelay ?? 0)
        );
        TutorialManager.Instance?.onHideTutorial.Add((_, _) => HideTutorialText());
        optionButtonContainer?.GetInChildren<Button>()?.OnClick.Add(ShowSettingPanel);

        // Matches the entity's name among the canvas's control groups, and gives null when none
        // has it.
        Entity? Group(string name) =>
            canvas.GetAllInChildren<ControlGroup>().FirstOrDefault(group => group.Entity.Name == name)?.Entity;
    }

    /// <summary>
    /// Called from the frame update after wasUsingEnergy has been refreshed, so the key does not
    /// open the menu while the power is in use. It also stays shut once the chapter is being left,
    /// when more than one panel is active, or when there is no panel manager, since the pattern
    /// then fails.
    /// </summary>
    private void CheckMenuKey()
    {
        // The pad's cancel button also trims.
        if (
            InputChecker.cancelButtonDown
            && !InputChecker.cancelPathDown
            && !IsMenuInTheWay
            && UIPanelManager.Instance is { ActivePanelsCount: <= 1 }
            && !isLoadingNextScene
            && !wasUsingEnergy
        )
            ShowSettingPanel();
    }
}
