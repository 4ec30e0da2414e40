/// <summary>
/// Ties the hub's one timeline, which runs past every door to the clock, to the slider of the hub's panel.
/// The slider's timeslot is the director's time less <see cref="initialTime"/>.
/// </summary>
[RunOrder(Order)]
public sealed partial class HubTimelineController : Behaviour
{
    /// <summary>After the state machines and the timeline players.</summary>
    public const int Order = 20;
    public const int HUB_CHAPTER_COMPLETE_ENDING = 6;
    public const int HUB_CHAPTER_EXECUTABLE = 7;

    private const float Tolerance = 0.05f;
    private const string SliderTag = "TimelineSlider";

    /// <summary>Chapters 1, 2, 3... in order.</summary>
    public required HubChapterTime[] chapterTimes;
    public float initialTime;
    public float maxChapterTime;

    /// <summary>Where the ending stops for the power to be used on the clock.</summary>
    public float[] useEnergyTimes = [];
    public float executeEndingTime;
    public float lerpSpeed = 10;
    public required TimelinePlayer director;

    public readonly EventList onTimeslotChanged = new();

    private HubScene hubScene = null!;

    public UIHub uiHub { get; private set; } = null!;
    public HubControlMode ControlMode { get; private set; }
    public bool AllowInput { get; private set; }
    public float CurrentTime => ConvertToDirectorTime(timeline.CurrentTimeslot);
    public bool IsLerping => Math.Abs(director.Time - CurrentTime) > Tolerance;

    private UITimelineController timeline => uiHub.timeline;

    public float ConvertToUITimeslot(float time) => time - initialTime;

    public float ConvertToDirectorTime(float timeslot) => initialTime + timeslot;

    public void EnableInput() => SetInputAllowed(true);

    public void DisableInput() => SetInputAllowed(false);

    public bool OverrideDisableKeyboardCheck() =>
        !AllowInput || UIExecute.IsExecuted || UIPanelManager.Instance is { ActivePanelsCount: > 1 };

    public void SetControlMode(HubControlMode mode)
    {
        ControlMode = mode;
        director.Clock = mode == HubControlMode.Manual ? TimelineClock.Manual : TimelineClock.Game;
        if (mode == HubControlMode.Manual)
            return;
        director.Resume();
        PlayableDirectorTimeTracker.UpdateTime(director.Time);
    }

    public void SetDirectorTime(float time)
    {
        director.Time = time;
        PlayableDirectorTimeTracker.UpdateTime(time);
        onTimeslotChanged.Raise();
    }

    /// <summary>Moves both the director and the slider, and tells nobody.</summary>
    public void SetTime(float time)
    {
        director.Time = time;
        timeline.CurrentTimeslot = ConvertToUITimeslot(time);
    }

    protected override void OnWake() => hubScene = Scenes.Find<HubScene>()!;

    protected override void OnStart()
    {
        KeyboardInputReceiverObject.overrideDisableKeyboardCheck = OverrideDisableKeyboardCheck;
        uiHub = (UIHub)Current<UIPanelManager>.Required.Create("UIHub")!;
        uiHub.timelineController = this;
        uiHub.executeButton.onExecute.Add(HandleOnExecute);
        timeline.onInputReceived.Add(HandleTimelinePointerDown);
        timeline.view.onPointerUp.Add(HandleTimelinePointerUp);
        timeline.MaxTimeslot = ConvertToUITimeslot(maxChapterTime);
        if (Scenes.FindByTag(SliderTag)?.Get<UIModifierOnControllerInput>() is { } modifier)
            modifier.hubTimelineController = this;
        skipController?.onSkipped.Add(HandleSkip);
        CreateChapterPoints();
        DisableInput();
        SetUIVisibility(false);
        EnableCameraMove();
        RebuildTimeline();
    }

    protected override void OnFrame()
    {
        if (ControlMode == HubControlMode.Auto)
        {
            timeline.CurrentTimeslot = ConvertToUITimeslot(director.Time);
            PlayableDirectorTimeTracker.UpdateTime(director.Time);
        }
        else
        {
            StepSnap();
            if (IsLerping)
                SetDirectorTime(Approach(director.Time, CurrentTime, lerpSpeed));
        }
        RefreshConsoleInstructionUI();
    }

    // The characters idle by state machines of their own, over which a held timeline must be laid again in every frame.
    protected override void OnAnimate()
    {
        if (ControlMode == HubControlMode.Manual || !director.IsPlaying)
            director.Evaluate();
    }

    protected override void OnDestroy() => KeyboardInputReceiverObject.overrideDisableKeyboardCheck = null;

    private static float Approach(float from, float to, float speed) =>
        from + (to - from) * Maths.Clamp01(Time.Delta * speed);

    private void SetInputAllowed(bool isAllowed)
    {
        AllowInput = isAllowed;
        timeline.view.SetInteractable(isAllowed);
    }
}
