/// <summary>The controls of the clock room, and the way from its doors to the stage selection.</summary>
public sealed partial class UIHub : UIBasePanel
{
    public required StateMachine relicButtonContainer;
    public required Button relicButton;
    public StateMachine? settingButtonContainer;
    public Button? settingButton;
    public MobileImageHider? settingButtonHider;
    public UIStageSelection? uiStageSelection;
    public required UITimelineController timeline;
    public StateMachine? timelineControlButtonsContainer;
    public required Entity chapterPointParent;
    public required Template chapterPointTemplate;
    public required UIExecute executeButton;
    public required StateMachine useEnergyButtonContainer;
    public required UIActionButton useEnergyButton;
    public UIConsoleInstruction? prevChapterInstructionUI;
    public UIConsoleInstruction? nextChapterInstructionUI;
    public float timelineShowY = 124;
    public float timelineHideY = -100;
    public float timelineAnimDuration = 0.5f;

    private HubScene? hubScene;
    private Tween? slide;
    /// <summary>
    /// The value last sent to the setting button's state machine, so that it is told only of
    /// changes.
    /// </summary>
    private bool showingSettingButton;

    /// <summary>
    /// Null until other code assigns it. The hub's notices skip the chapter markers while it is.
    /// </summary>
    public HubTimelineController? timelineController { get; set; }

    /// <summary>The execute button comes back on with the controls.</summary>
    public bool didExecuteButtonInteractable { get; set; }

    /// <summary>
    /// A missing scene manager, hub scene or panel manager does not forbid opening: each pattern
    /// blocks only on an object that exists and is busy, or on another panel being on top.
    /// </summary>
    public bool IsOpenSettingAllowed =>
        GameSceneManager.Instance is not { IsLoading: true }
        && hubScene is not { IsSelectingStage: true }
        && (UIPanelManager.Instance is not { } panels || panels.TopPanel == this);

    /// <summary>
    /// Reached through the hub scene's onChapterSelect. Without a stage selection nothing opens and
    /// no puzzle pack is announced.
    /// </summary>
    public void ShowStageChapter(int chapter)
    {
        if (uiStageSelection is null)
            return;
        uiStageSelection.Entity.SetActive(true);
        uiStageSelection.SetChapter(chapter);
        uiStageSelection.Show();
        if (uiStageSelection.IsDLCAvailable)
            AnnouncePuzzlePack(chapter);
    }

    public void OnStageSelected(GameSceneData data)
    {
        uiStageSelection?.Hide();
        hubScene?.LoadStage(data.id);
    }

    public void ShowSettingPanel()
    {
        SetVisibility(false);
        if (UIPanelManager.Instance?.Create("UIMenu") is not UIMenu menu)
            return;
        // The flags have no effect until UpdateButtons reads them, so they are set first.
        menu.showControlButton = menu.showCreditButton = menu.showResetProgressButton = true;
        menu.showAchievementsButton = menu.showExitButton = menu.showDiscordButton = true;
        menu.UpdateButtons();
        menu.Show();
    }

    public void ShowRelic()
    {
        SetVisibility(false);
        UIPanelManager.Instance?.Create("UIRelicList");
    }

    /// <summary>
    /// Hiding remembers whether the execute button was usable, and showing enables it again only if
    /// it was. Code that sets didExecuteButtonInteractable in between therefore decides how the
    /// button returns.
    /// </summary>
    public void SetVisibility(bool visible)
    {
        AnimateTimeline(visible);
        SetButtonContainer(relicButtonContainer, visible);
        if (!visible)
        {
            // Read before the button is disabled, or the remembered state would be the disabled
            // one.
            didExecuteButtonInteractable = executeButton.executeButton.Interactable;
            executeButton.DisableExecute();
        }
        else if (didExecuteButtonInteractable)
            executeButton.EnableExecute();
        timeline.view.handleMask?.ToggleHandleVisibility(visible);
    }

    /// <summary>
    /// Slides from wherever the timeline is now, so a reversal halfway does not jump. With the
    /// default values, showing from rest goes from -100 to 124 in half a second.
    /// </summary>
    public void AnimateTimeline(bool visible)
    {
        var box = timeline.Require<Box>();
        // Two slides running together would both write the box's position each frame.
        slide?.Cancel();
        slide = Tweens
            .Value(
                Entity,
                box.At.Y,
                visible ? timelineShowY : timelineHideY,
                timelineAnimDuration,
                y => box.At = new(0, y)
            )
            .Eased(Ease.OutQuint);
        SetButtonContainer(timelineControlButtonsContainer, visible);
    }

    public void SetButtonContainer(StateMachine? container, bool interactable) =>
        container?.SetBool("Interactable", interactable);

    /// <summary>
    /// SetVisibility only sets the container's flag and does not activate it, so showing the
    /// controls again does not bring the relic button back.
    /// </summary>
    public void HideNormalHubUIToForceExecute() => relicButtonContainer.Entity.SetActive(false);

    protected override void OnStart()
    {
        base.OnStart();
        hubScene = Scenes.Find<HubScene>();
        hubScene?.onChapterSelect.Add(ShowStageChapter);
        relicButton.OnClick.Add(ShowRelic);
        settingButton?.OnClick.Add(ShowSettingPanel);
        BindStageSelection();
        BindNewRelicNotification();
    }

    protected override void OnFrame()
    {
        UpdateSettingButtonVisibility();
        UpdateOpenSettingInput();
        base.OnFrame();
    }

    protected override void OnDestroy()
    {
        // The relic manager may outlive this panel, and its events would then still call a
        // destroyed hub.
        UnbindNewRelicNotification();
        base.OnDestroy();
    }

    protected override void PlayShowAnimation() => SetVisibility(true);

    protected override void PlayHideAnimation() => SetVisibility(false);

    private void BindStageSelection()
    {
        // A selection assigned in the template is used as it is. Otherwise one is created
        // inactive, and ShowStageChapter activates it when a chapter is chosen.
        uiStageSelection ??= UIPanelManager.Instance?.Create("UIStageSelection", active: false) as UIStageSelection;
        if (uiStageSelection is not { } selection)
            return;
        selection.onToggleDLC.Add(selection.SwitchGameMode);
        selection.onStageSelect.Add(OnStageSelected);
        selection.onBack.Add(() =>
        {
            // Going back is ignored while the selection is animating. The chapter is read at the
            // press, so it is the one on view then, not the one first opened.
            if (!selection.IsPlayingAnimation)
                hubScene?.BackFromStageSelection(selection.CurrentChapter);
        });
    }

    private void UpdateSettingButtonVisibility()
    {
        // Checked every frame. Past this line the two values differ, so flipping the field makes
        // it equal to the allowed state.
        if (showingSettingButton == IsOpenSettingAllowed)
            return;
        showingSettingButton = !showingSettingButton;
        SetButtonContainer(settingButtonContainer, showingSettingButton);
    }

    // A panel is activated a frame after the one above it closed, so the press that closed that one opens nothing.
    private void UpdateOpenSettingInput()
    {
        // A press that also counts as cancelPathDown does not open the menu.
        if (activated && IsOpenSettingAllowed && InputChecker.cancelButtonDown && !InputChecker.cancelPathDown)
            ShowSettingPanel();
    }
}
