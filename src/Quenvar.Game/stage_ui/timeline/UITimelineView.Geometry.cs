public sealed partial class UITimelineView
{
    public Vector2 GetUIScreenPoint() => sliderBackground.ScreenPoint;

    public Vector2 GetUILeftLimitScreenPoint() => leftLimitRectTransform.ScreenPoint;

    public Vector2 GetUIRightLimitScreenPoint() => rightLimitRectTransform.ScreenPoint;

    public Vector2 GetUITopLimitScreenPoint() => topLimitRectTransform.ScreenPoint;

    public Vector2 GetUIBottomLimitScreenPoint() => bottomLimitRectTransform.ScreenPoint;

    /// <summary>The handle's place on the screen.</summary>
    public Vector2 GetCurrentTimeslotX() => sliderHandle.ScreenPoint;

    /// <summary>The screen x up to which the slider can be moved.</summary>
    public float GetRightLimitX() => LeftX + FractionOf(Limit(maxTimeslot)) * ScreenWidth;

    public bool IsPointInTimelineRect(Vector2 point) =>
        LeftX <= point.X
        && point.X <= RightX
        && GetUIBottomLimitScreenPoint().Y <= point.Y
        && point.Y <= GetUITopLimitScreenPoint().Y;

    /// <summary>Shows a child of the track at a timeslot. It is anchored there, so it keeps its place when the window is resized.</summary>
    public void UpdatePointTimeslot(Box point, float timeslot)
    {
        point.AnchorMin = point.AnchorMin with { X = FractionOf(timeslot) };
        EndAt(point, timeslot);
        point.Entity.SetActive(true);
    }

    public void RefreshCurrentTimeslotPointPosition() => UpdatePointTimeslot(currentTimeslotPoint, CurrentTimeslot);

    public void ValidateReachedTimeslot() => RefreshCurrentTimeslotPointPosition();

    public void SetReachedTimeslot(float timeslot) => EndAt(reachedTimeslotFill, timeslot);

    public void SetBackgroundTimeslot(float timeslot) => EndAt(sliderBackground, timeslot);

    /// <summary>
    /// How far along the slider's track a timeslot lies, in the track's own units. A marker is anchored at that share
    /// of the track, <see cref="FractionOf"/>, rather than set at this x, so that it keeps its place when the window is
    /// resized; for a timeslot on the slider both put it at the same point, and one off either end is held at that end.
    /// </summary>
    public float GetSliderPositionX(float timeslot) => maxTimeslot > 0 ? timeslot / maxTimeslot * Track.Width : 0;

    /// <summary>The share of the slider that lies before a timeslot.</summary>
    public float FractionOf(float timeslot) => maxTimeslot > 0 ? Maths.Clamp01(timeslot / maxTimeslot) : 0;

    /// <summary>The rectangle in which the markers lie.</summary>
    private Box Track => Box.Of(currentTimeslotPoint.Entity.Parent!);

    private float LeftX => GetUILeftLimitScreenPoint().X;
    private float RightX => GetUIRightLimitScreenPoint().X;
    private float ScreenWidth => Math.Abs(RightX - LeftX);

    private void EndAt(Box bar, float timeslot) => bar.AnchorMax = bar.AnchorMax with { X = FractionOf(timeslot) };
}
