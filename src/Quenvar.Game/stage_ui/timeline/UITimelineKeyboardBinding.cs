/// <summary>Scrubs the timeline with the time axis, the left stick or the two buttons beside the slider.</summary>
public sealed class UITimelineKeyboardBinding : KeyboardInputReceiverObject
{
    public float keyboardThreshold = 0.2f;

    /// <summary>Timeslots per second at full axis.</summary>
    public float speed = 2;
    public float speedUpMultiplier = 3;
    public bool disableOnNormalTimeFlow = true;

    /// <summary>Reads the keys whatever the key gate says.</summary>
    public bool alwaysCheckKey;
    public bool allowLeftStickControl;
    public UIStateTracker? rewindButton;
    public UIStateTracker? forwardButton;

    /// <summary>Draws the eye to the rewind button while a character is shown dying.</summary>
    public Entity? rewindEffect;
    public TouchRippleEffectConfig touchRippleEffectConfig = new();
    public float controllerAccelerateDurationTheshold = 3;
    public float mobileButtonAccelerateDurationTheshold = 3;

    /// <summary>
    /// On the desktop, where frames come at any rate and a tap lasts as long as it lasts, a press of a time key or pad
    /// button moves the shown time to the next point at which the slider rests, whatever the press's length. Held past
    /// <see cref="repeatDelay"/>, it scrubs at <see cref="speed"/>, rising evenly to <see cref="topSpeed"/> over
    /// <see cref="rampSeconds"/>, and on release rests on the next point on its way. The two buttons beside the slider
    /// step and scrub the same way, so that a click on one moves the shown time as a tap of its key does. Elsewhere the
    /// keys and buttons scrub at <see cref="speed"/> for as long as they are held.
    /// </summary>
    public bool stepsOnPress;

    /// <summary>Seconds that a time key is held before it scrubs.</summary>
    public float repeatDelay = 0.35f;

    /// <summary>Timeslots per second that a held time key reaches.</summary>
    public float topSpeed = 80;
    public float rampSeconds = 2;

    private HubTimelineController? hubTimelineController;
    private bool isPressed;
    private bool isForward;
    private float holdControllerShoulderDuration;
    private float holdMobileButtonDuration;

    /// <summary>Seconds for which the time key of a stepping press has been held.</summary>
    private float stepHeldSeconds;

    private UITimelineController timeline => field ??= Require<UITimelineController>();

    private bool IsAccelerated =>
        InputChecker.leftShiftHold
        || holdControllerShoulderDuration >= controllerAccelerateDurationTheshold
        || (
            IsHeld(rewindButton) != IsHeld(forwardButton)
            && holdMobileButtonDuration >= mobileButtonAccelerateDurationTheshold
        );

    private float Direction
    {
        get
        {
            if (!timeline.view.IsInteractable)
                return 0;
            if (IsHeld(rewindButton))
                return -1;
            if (IsHeld(forwardButton))
                return 1;
            var stick = allowLeftStickControl ? InputChecker.consoleCursorDeltaX : 0;
            var axis = stick != 0 ? stick : InputChecker.controlTimeAxis;
            if (
                axis < 0
                && !alwaysCheckKey
                && hubTimelineController is { CurrentChapter: 1 }
                && InputChecker.previousChapterHold
            )
                return 0;
            return axis;
        }
    }

    public void SetTouchRippleEffectVisible(bool isVisible) => touchRippleEffectConfig.enabled = isVisible;

    protected override void OnWake()
    {
        hubTimelineController = Scenes.Find<HubTimelineController>();
        rewindButton?.onClick.Add(() => HandleButtonDown(rewindButton));
        forwardButton?.onClick.Add(() => HandleButtonDown(forwardButton));
        var planClock = rewindButton?.Get<LocalClock>();
        planClock?.onTimeslotChanged.Add(ShowRewindEffect);
    }

    protected override void OnFrame()
    {
        var isShoulderHeld = InputChecker.leftShoulderHold || InputChecker.rightShoulderHold;
        holdControllerShoulderDuration = isShoulderHeld ? holdControllerShoulderDuration + Time.Delta : 0;
        holdMobileButtonDuration =
            IsHeld(rewindButton) || IsHeld(forwardButton) ? holdMobileButtonDuration + Time.Delta : 0;
        if (alwaysCheckKey)
            CheckKey();
        else
            base.OnFrame();
    }

    protected override void CheckKey()
    {
        if (
            (disableOnNormalTimeFlow && RenderManager.Instance is not { isNormalTimeFlow: false })
            || Tweens.IsRunning(Entity)
        )
            return;
        var isCursorScrubbing =
            InputChecker.ConsoleCursor is { isControllingTimeline: true } && InputChecker.IsMovingCursor;
        if (timeline.view.IsInteractable && InputChecker.lerpToLastPositionButtonDown && !isCursorScrubbing)
            PlayerManager.Instance?.LerpToLastActionTimeslot(normalSpeed: false, isForwardOnly: false);
        if (PlayerSkillManager.Instance is not { IsUsingEnergy: true } && !UIExecute.IsExecuted)
        {
            if (IsStepping)
                Step(Direction);
            else
                Scrub(Direction);
        }
    }

    private bool IsStepping =>
        stepsOnPress
        && App.Platform == Platform.Desktop
        && !(allowLeftStickControl && InputChecker.consoleCursorDeltaX != 0);

    /// <summary>How far a held time key has scrubbed after this many seconds, at the speed of one.</summary>
    private float HeldDistance(float seconds)
    {
        var scrubbed = Math.Max(seconds - repeatDelay, 0);
        var ramp = Math.Min(scrubbed, rampSeconds);
        var gain = rampSeconds > 0 ? (topSpeed - speed) / rampSeconds : 0;
        return speed * ramp + gain * ramp * ramp / 2 + topSpeed * (scrubbed - ramp);
    }

    private void Step(float direction)
    {
        var view = timeline.view;
        view.ShowConsoleHoldShiftInstruction(InputChecker.leftShiftHold && !Input.Keyboard.IsHeld(Key.LeftShift));
        var way = Math.Abs(direction) <= keyboardThreshold ? 0 : Math.Sign(direction);
        if (way == 0 || (isPressed && way > 0 != isForward))
        {
            EndStep();
            if (way == 0)
                return;
        }

        if (!isPressed)
        {
            var from = view.SnapEnd;
            view.HandleOnSliderPointerDown();
            (isPressed, isForward, stepHeldSeconds) = (true, way > 0, 0);
            view.SnapTo(NextStop(from, way));
            return;
        }

        var before = HeldDistance(stepHeldSeconds);
        stepHeldSeconds += Time.Delta;
        var scrubbed = HeldDistance(stepHeldSeconds) - before;
        if (scrubbed <= 0)
            return;
        if (view.IsSnapping)
        {
            var end = view.SnapEnd;
            view.CancelSnap();
            timeline.CurrentTimeslot = end;
        }
        timeline.CurrentTimeslot += scrubbed * (InputChecker.leftShiftHold ? speedUpMultiplier : 1) * way;
    }

    private void EndStep()
    {
        if (!isPressed)
            return;
        isPressed = false;
        var view = timeline.view;
        var shown = timeline.CurrentTimeslot;
        var whole = Maths.RoundToInt(shown);
        var isAtStop = MathF.Abs(shown - whole) <= 0.0005f && timeline.actionRenderer.IsStop(whole);
        if (stepHeldSeconds > repeatDelay && view.autoSnap && !isAtStop)
            view.SnapTo(NextStop(shown, isForward ? 1 : -1));
        view.NotifyPointerUp();
    }

    private float NextStop(float from, int way) =>
        TimelineLimits.Clamp(
            timeline.actionRenderer.GetNextStop(from, way),
            timeline.MaxTimeslot,
            timeline.DieTimeslot,
            timeline.MissionCompleteTimeslot
        );

    private static bool IsHeld(UIStateTracker? button) =>
        button is { isPressed: true } && button.Get<Button>() is { Interactable: true };

    private void Scrub(float direction)
    {
        var view = timeline.view;
        view.ShowConsoleHoldShiftInstruction(InputChecker.leftShiftHold && !Input.Keyboard.IsHeld(Key.LeftShift));
        if (Math.Abs(direction) <= keyboardThreshold)
        {
            EndScrub();
            return;
        }
        if (!isPressed)
            view.HandleOnSliderPointerDown();
        isPressed = true;
        isForward = direction > 0;
        timeline.CurrentTimeslot += speed * (IsAccelerated ? speedUpMultiplier : 1) * direction * Time.Delta;
        GameplayInputManager.Instance?.ClearPathIfOnMobile();
    }

    private void EndScrub()
    {
        if (!isPressed)
            return;
        if (timeline.view.autoSnap)
            timeline.view.SnapToNextAction(isForward);
        timeline.view.NotifyPointerUp();
        isPressed = false;
    }

    private void HandleButtonDown(UIStateTracker button)
    {
        if (UIExecute.IsExecuted)
            return;
        PlayerSkillManager.Instance?.ClearOnTimelineControlButtonsDown();
        UITouchRipple.Instance?.SpawnEffectByExactPosition(button.Require<Box>().ScreenPoint, touchRippleEffectConfig);
    }

    private void ShowRewindEffect(float timeslot) =>
        rewindEffect?.SetActive(
            PlayerManager.Instance?.GetFirstStartDieTimeslot() is >= 0 and var dying && timeslot >= dying
        );
}
