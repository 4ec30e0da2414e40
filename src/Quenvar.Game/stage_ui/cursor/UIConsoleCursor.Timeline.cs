public sealed partial class UIConsoleCursor
{
    /// <summary>Only a push upwards takes the cursor off the timeline.</summary>
    public bool blockBottomTimelineSnapUnlock;
    public bool ignoreDieAndMissionCompleteForTimeline;

    /// <summary>Pixels above or below within which the timeline catches the cursor.</summary>
    public float timelineSnapYTheshold = 20;
    /// <summary>
    /// The least vertical push that frees the cursor, up or down: at 0.4 it does, at 0.39 it does
    /// not.
    /// </summary>
    public float timelineSnapUnlockAxisTheshold = 0.4f;
    public float timelineSnapUnlockDurationTheshold = 0.0375f;

    public bool isSnappedOnTimeline;

    /// <summary>The confirm button is dragging the slider.</summary>
    public bool isControllingTimeline;

    /// <summary>The stick has rested since the cursor reached the timeline.</summary>
    private bool isSnappedAndReleasedOnTimeline;
    /// <summary>
    /// While set, ShouldSnapTo refuses the timeline even inside its catching band, so the cursor
    /// can cross the band. Resting the stick or leaving the band clears it.
    /// </summary>
    private bool isTryingToUnlockTimelineSnap;
    private bool hasCursorMoved;
    private UITimelineView? timelineView;
    private UITimelineView? defaultTimelineView;
    private Coroutine? checkUnlockTimelineSnapRoutine;

    public bool IsSnappedOnTimeline => isSnappedOnTimeline;
    public bool IsSnappedAndReleasedOnTimeline => isSnappedAndReleasedOnTimeline;
    public bool IsControllingTimeline => isControllingTimeline;

    private static bool IsTimeJumpPressed => InputChecker.trimButtonDown || InputChecker.lerpToLastPositionButtonDown;

    /// <summary>Null goes back to the timeline that was linked first.</summary>
    public void TrySetUITimelineView(UITimelineView? view)
    {
        // The first view that is not null stays the default as long as it exists; later views
        // replace only the current one.
        defaultTimelineView = defaultTimelineView.OrNull() ?? view;
        timelineView = view ?? defaultTimelineView;
    }

    private void SnapToTimeline()
    {
        UITimelineView? timeline = timelineView.OrNull();
        bool isMoving = InputChecker.IsMovingCursor;
        bool snaps = timeline is not null && ShouldSnapTo(timeline);
        // Tested before isSnappedOnTimeline is overwritten, so the path is cleared only in the
        // frame in which the cursor arrives.
        if (snaps && isMoving && !isSnappedOnTimeline && FocusedCell is not null)
            GameplayInputManager.Instance?.ClearPlayerPath();
        isSnappedOnTimeline = snaps;

        if (isMoving)
        {
            // Once the stick has rested here, a push up may free the cursor at once. The push that
            // brought it here has to outlast the delay of the routine below.
            if (InputChecker.consoleCursorDeltaY > 0 && isSnappedAndReleasedOnTimeline && !isControllingTimeline)
                TryToUnlock();
            if (snaps && checkUnlockTimelineSnapRoutine is not { IsRunning: true })
                checkUnlockTimelineSnapRoutine = StartCoroutine(TryToUnlockShortly());
        }
        else
        {
            isSnappedAndReleasedOnTimeline |= snaps;
            // A push that ends before the delay is over must not free the cursor afterwards.
            checkUnlockTimelineSnapRoutine?.Stop();
            isTryingToUnlockTimelineSnap = false;
        }

        if (snaps)
        {
            // Control comes first, because KeepOn reads the control state and the handle's place
            // that it leaves behind.
            Control(timeline!);
            KeepOn(timeline!);
        }
    }

    private bool ShouldSnapTo(UITimelineView timeline)
    {
        if (timeline.dontUseTimeline || timeline.disableConsoleCursorSnapping)
            return false;

        bool isCameraBusy =
            InputChecker.IsMovingCamera
            || InputChecker.IsJustMoveCameraWithoutCursor
            || StrategyCameraSystem.Instance is { IsMovingByRim: true };
        // Catching takes a recent cursor move and a still camera. A cursor already held skips this
        // test, so moving the camera does not shake it off.
        if (!isSnappedOnTimeline && (!InputChecker.IsJustMoveCursor || isCameraBusy))
            return false;

        if (!InputChecker.IsConsoleCursorPresent || PlayerSkillManager.Instance is { IsUsingEnergy: true })
        {
            isControllingTimeline = isSnappedAndReleasedOnTimeline = false;
            return false;
        }
        // A drag holds the cursor whatever its height or any attempt to unlock.
        if (isControllingTimeline)
            return true;
        if (Math.Abs(cursorPosition.Y - timeline.GetUIScreenPoint().Y) < timelineSnapYTheshold)
            return !isTryingToUnlockTimelineSnap;

        isSnappedAndReleasedOnTimeline = isTryingToUnlockTimelineSnap = false;
        return false;
    }

    private IEnumerator<Wait> TryToUnlockShortly()
    {
        yield return Wait.Seconds(timelineSnapUnlockDurationTheshold);
        TryToUnlock();
    }

    private void TryToUnlock()
    {
        float push = InputChecker.consoleCursorDeltaY;
        // With the bottom blocked, a push of -0.5 leaves the flag as it was, while 0.5 sets it.
        // Unblocked, both set it, and 0.3 clears it.
        if (!blockBottomTimelineSnapUnlock || push > 0)
            isTryingToUnlockTimelineSnap = Math.Abs(push) >= timelineSnapUnlockAxisTheshold;
        if (isTryingToUnlockTimelineSnap)
            isControllingTimeline = false;
    }

    private void Control(UITimelineView timeline)
    {
        bool isMoving = InputChecker.IsMovingCursor;
        hasCursorMoved |= isMoving;

        if (InputChecker.leftClickHold || (isControllingTimeline && InputChecker.returnDown))
        {
            // Or a walk that is being shown would pull the slider out from under the cursor.
            if (!isControllingTimeline && !UIExecute.IsExecuted)
                RenderManager.Instance?.StopLerp(true);
            isControllingTimeline = true;
            MoveSliderToCursor(timeline);
        }
        // The button is up: the slider is placed a last time, the release is reported once, and
        // the check below ends the frame's work.
        if (isControllingTimeline && !InputChecker.leftClickHold)
        {
            isControllingTimeline = false;
            MoveSliderToCursor(timeline);
            timeline.HandleOnSliderPointerUp();
        }
        if (!isControllingTimeline)
            return;

        if (isMoving || InputChecker.controlTimeAxis != 0 || IsTimeJumpPressed)
            MoveSliderToCursor(timeline);
        else if (hasCursorMoved)
        {
            // The stick came to rest with the button still held: the release is reported once, and
            // not again until the cursor has moved.
            timeline.HandleOnSliderPointerUp();
            hasCursorMoved = false;
        }
    }

    private static void MoveSliderToCursor(UITimelineView timeline)
    {
        // A time jump keeps the slider from the cursor, and so does the time axis while the stick
        // rests; otherwise the cursor would pull the slider back from where they put it.
        if ((InputChecker.IsMovingCursor || InputChecker.controlTimeAxis == 0) && !IsTimeJumpPressed)
            timeline.HandleTimelineControlByCursor();
    }

    private void KeepOn(UITimelineView timeline)
    {
        bool ridesHandle =
            isControllingTimeline
            && (
                (ignoreDieAndMissionCompleteForTimeline && InputChecker.leftClickHold)
                || InputChecker.IsMovingCursor
                || timeline.IsSnapping
            );
        float left = timeline.GetUILeftLimitScreenPoint().X;
        float right = isControllingTimeline ? timeline.GetRightLimitX() : timeline.GetUIRightLimitScreenPoint().X;
        // Off the handle, x is kept between the limits: with 100 and 500, 620 becomes 500 and 40
        // becomes 100. Should the right limit fall below the left, the left one wins, where
        // Math.Clamp would throw.
        float x = ridesHandle ? timeline.GetCurrentTimeslotX().X : Math.Max(left, Math.Min(cursorPosition.X, right));
        SetConsoleCursorPosition(x, timeline.GetUIScreenPoint().Y);
    }
}
