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

    private HubTimelineController? hubTimelineController;
    private bool isPressed;
    private bool isForward;
    private float holdControllerShoulderDuration;
    private float holdMobileButtonDuration;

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
            Scrub(Direction);
    }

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
