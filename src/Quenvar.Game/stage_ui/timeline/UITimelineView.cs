/// <summary>Draws the timeline as a slider, and turns what the player does to the slider into shown timeslots.</summary>
public sealed partial class UITimelineView : Behaviour
{
    public required ControlGroup canvasGroup;
    public required Slider slider;
    public required Box sliderHandle;
    public required Box currentTimeslotPoint;
    public required Box reachedTimeslotFill;
    public required Box sliderBackground;
    public required Box leftLimitRectTransform;
    public required Box rightLimitRectTransform;
    public required Box topLimitRectTransform;
    public required Box bottomLimitRectTransform;
    public UIConsoleInstruction? consoleHoldShiftInstructionUI;
    public UIConsoleInstruction? consoleL1InstructionUI;
    public UIConsoleInstruction? consoleR1InstructionUI;
    public UIConsoleInstruction? executeInstructionUI;
    public UITimelineHandleMask? handleMask;
    public bool showL1R1InstructionUI = true;

    /// <summary>The stage is planned while time flows, without the slider.</summary>
    public bool dontUseTimeline;
    /// <summary>
    /// A plain field: a change shows only at the next sync or timeslot assignment. At zero or
    /// below, FractionOf gives 0 and the handle stays at the left end.
    /// </summary>
    public float maxTimeslot = 100;
    public bool disableConsoleCursorSnapping;
    public TouchRippleEffectConfig touchRippleEffectConfig = new();

    public readonly EventList onTrim = new();
    public readonly EventList onInputReceived = new();
    public readonly EventList onPointerUp = new();
    public readonly EventList<float> onTimeslotChanged = new();

    /// <summary>Knows the points at which the slider comes to rest.</summary>
    private UITimelineActionRenderer _actionRenderer = null!;

    /// <summary>
    /// Limits the value before comparing it, so listeners hear only of a timeslot that is really
    /// shown. The initial -1 is drawn at the left end, because FractionOf clamps it to 0.
    /// </summary>
    public float CurrentTimeslot
    {
        get;
        set
        {
            var hasChanged = TimelineLimits.Change(ref field, Limit(value));
            // Runs even without a change: a slider dragged past a limit has moved by itself and
            // must be put back to the limited timeslot.
            SyncUIWithCurrentValues();
            if (hasChanged)
                onTimeslotChanged.Raise(field);
        }
    } = -1;

    /// <summary>
    /// The new marker is stored before the pull back, so Limit already reckons with it when
    /// CurrentTimeslot is assigned.
    /// </summary>
    public float DieTimeslot
    {
        get;
        set
        {
            if (TimelineLimits.Change(ref field, value))
                PullBackTo(value);
        }
    } = TimelineLimits.None;

    /// <summary>
    /// Unlike the two markers beside it, this one takes no part in Limit and never moves the shown
    /// timeslot.
    /// </summary>
    public float StartDieTimeslot { get; set; } = TimelineLimits.None;

    public float MissionCompleteTimeslot
    {
        get;
        set
        {
            if (TimelineLimits.Change(ref field, value))
                PullBackTo(value);
        }
    } = TimelineLimits.None;

    public bool IsInteractable => slider.Interactable;

    public void SetInteractable(bool isInteractable) =>
        canvasGroup.BlocksPointer = slider.Interactable = isInteractable;

    public void SyncUIWithCurrentValues()
    {
        // Written silently so that OnValueChanged does not call FollowSlider, which would assign
        // CurrentTimeslot again from inside its own setter.
        slider.SetValueSilently(FractionOf(CurrentTimeslot));
        SetReachedTimeslot(CurrentTimeslot);
        RefreshCurrentTimeslotPointPosition();
    }

    public void ShowConsoleHoldShiftInstruction(bool isShown)
    {
        isShown &= !IsMobileMode;
        consoleHoldShiftInstructionUI?.SetVisible(isShown);
        consoleL1InstructionUI?.SetVisible(isShown && showL1R1InstructionUI);
        consoleR1InstructionUI?.SetVisible(isShown && showL1R1InstructionUI);
    }

    public void ShowExecuteInstruction(bool isShown) => executeInstructionUI?.SetVisible(isShown && !IsMobileMode);

    /// <summary>
    /// Without a UIModeManager the comparison with null is false, so the console instructions may
    /// be shown.
    /// </summary>
    private static bool IsMobileMode => UIModeManager.Instance?.CurrentMode == UIMode.Mobile;

    /// <summary>
    /// The snap methods and IsAtSnapTimeslot read the renderer, so they cannot be used before this
    /// has run.
    /// </summary>
    protected override void OnWake() => _actionRenderer = Require<UITimelineActionRenderer>();

    protected override void OnStart()
    {
        slider.OnValueChanged.Add(FollowSlider);
        SyncUIWithCurrentValues();
        Scenes.Find<UIConsoleCursor>()?.TrySetUITimelineView(this);
    }

    /// <summary>
    /// Takes the view back from the cursor, which would otherwise keep a reference to a destroyed
    /// slider.
    /// </summary>
    protected override void OnDestroy() => InputChecker.ConsoleCursor?.TrySetUITimelineView(null);

    private float Limit(float timeslot) =>
        TimelineLimits.Clamp(timeslot, maxTimeslot, DieTimeslot, MissionCompleteTimeslot);

    /// <summary>
    /// Only ever moves backwards: at timeslot 42 a marker of 30 pulls the view to 30, while one of
    /// 50 or a negative one leaves it. The setter then tells the listeners.
    /// </summary>
    private void PullBackTo(float marker)
    {
        if (marker >= 0 && marker < CurrentTimeslot)
            CurrentTimeslot = marker;
    }
}
