public sealed partial class UITimelineView
{
    /// <summary>
    /// Starting at -2 lets a cursor hold in frame 0 count as a new grab, since 0 &gt; -1; a start
    /// of -1 would miss it.
    /// </summary>
    private int lastCursorFrame = -2;

    public void SetSliderValue(float value)
    {
        value = Maths.Clamp01(value);
        // An unchanged value is dropped, so no timeslot is set and no listener runs.
        if (value != slider.Value)
            FollowSlider(value);
    }

    public void ModifySliderValue(float delta) => SetSliderValue(slider.Value + delta);

    public void HandleOnSliderPointerDown()
    {
        if (UIExecute.IsExecuted || !IsInteractable)
            return;
        CancelSnap();
        onInputReceived.Raise();
        GameplayInputManager.Instance?.ClearPathIfOnMobile();
    }

    public void HandleOnSliderPointerUp()
    {
        if (UIExecute.IsExecuted)
            return;
        // The listeners run before the snap check, so a snap that one of them starts is left to
        // finish.
        NotifyPointerUp();
        if (autoSnap && !IsSnapping)
            SnapTowards(0);
    }

    public void NotifyPointerUp() => onPointerUp.Raise();

    /// <summary>Called in every frame in which the console cursor holds the slider.</summary>
    public void HandleTimelineControlByCursor()
    {
        if (UIExecute.IsExecuted)
            return;
        CancelSnap();
        // A lerp that is still running would pull the handle out from under the cursor.
        if (Time.FrameCount > lastCursorFrame + 1)
            onInputReceived.Raise();
        // Consecutive frames count as one hold, so onInputReceived is raised again only after a
        // gap of at least one frame.
        lastCursorFrame = Time.FrameCount;
        // With limits at 100 and 500 on the screen, a cursor at 200 gives 0.25; one outside them
        // is clamped to an end.
        SetSliderValue((InputChecker.mousePosition.X - LeftX) / ScreenWidth);
        GameplayInputManager.Instance?.ClearPathIfOnMobile();
    }

    public void ShowMobileTouchEffect()
    {
        if (!UIExecute.IsExecuted)
            UITouchRipple.Instance?.SpawnEffectByExactPosition(sliderHandle.ScreenPoint, touchRippleEffectConfig);
    }

    public void HandleConfirmTrim()
    {
        if (UIExecute.IsExecuted)
            return;
        Log.Info("[UITImelineView::ConfirmTrim]");
        slider.Enabled = true;
        onTrim.Raise();
    }

    private void FollowSlider(float value) => CurrentTimeslot = value * maxTimeslot;
}
