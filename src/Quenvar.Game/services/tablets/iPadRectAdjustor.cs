namespace Quenvar.iOS;

/// <summary>An offset is the way from an anchor to the box's corner: the lower left for min, the upper right for max.</summary>
public sealed class iPadRectAdjustor : TabletAdjustor
{
    public required Box rectTransform;
    public Vector2 overrideOffsetMin;
    public Vector2 overrideOffsetMax;

    public Vector2 originalOffsetMin { get; private set; }

    public Vector2 originalOffsetMax { get; private set; }

    protected override void OnWake()
    {
        originalOffsetMin = rectTransform.At - rectTransform.Size * rectTransform.Pivot;
        originalOffsetMax = originalOffsetMin + rectTransform.Size;
        if (!IsTablet)
            return;
        rectTransform.Size = overrideOffsetMax - overrideOffsetMin;
        rectTransform.At = overrideOffsetMin + rectTransform.Size * rectTransform.Pivot;
    }
}
