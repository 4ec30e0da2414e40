/// <summary>How a world shows the passing of time.</summary>
public sealed class RenderConfig : Asset, IContentCheck
{
    private static readonly RenderConfig Defaults = new();

    /// <summary>Timeslots a second.</summary>
    public float lerpSpeed = 1;
    public float timelineEaseInDuration = 0.25f;

    /// <summary>The length of the idle that an action at timeslot 0 blends out of.</summary>
    public int initialIdleTimeslot = 5;

    /// <summary>The timeslots over which an instant turn is shown.</summary>
    public int timeslotShiftingWhenFlipRotate = 4;

    public static RenderConfig OfShownWorld => RenderManager.Instance?.GetCurrentWorldRenderer().config ?? Defaults;

    public void Check(ContentCheck check)
    {
        if (lerpSpeed <= 0)
            check.Fail(nameof(lerpSpeed), "a replay at this speed would never end, so it must be above 0");
    }
}
