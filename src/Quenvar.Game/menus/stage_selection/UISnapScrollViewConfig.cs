/// <summary>The tuning of the <see cref="UISnapScrollView"/> on the same entity.</summary>
public sealed class UISnapScrollViewConfig : Behaviour
{
    public Curve movementCurve = Curve.Linear;
    public float snapDuration = 0.25f;

    /// <summary>A fling that is slower than this, in canvas units a second, snaps.</summary>
    public float snapSpeedThreshold = 500;

    /// <summary>The share of the remaining way that a snap covers in a frame.</summary>
    public float snapSpeed = 0.15f;

    /// <summary>A card's scale against its place, from 0 at the view's left edge to 1 at its right.</summary>
    public Curve itemScaleCurve = Curve.Constant(1);

    /// <summary>A line from the current card towards its neighbours, on an entity with a control group.</summary>
    public Image? timelineImage;
    public Color color = Color.White;
}
