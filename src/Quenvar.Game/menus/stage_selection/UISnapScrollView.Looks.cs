public sealed partial class UISnapScrollView
{
    /// <summary>How much a card's scale changes in a second.</summary>
    public float scalingSpeed = 2;

    private Vector3 shrinkScale = Vector3.One;
    private bool shrinkItems;

    /// <summary>Makes all cards as small as the current one's neighbour.</summary>
    public bool ShrinkItems
    {
        get => shrinkItems;
        set
        {
            shrinkItems = value;
            // Measured when shrinking is switched on, before the cards change place, and then kept
            // as the one target for all of them.
            if (value)
                FetchShrinkScale();
        }
    }

    /// <summary>The tint of the cards and the line.</summary>
    public Color Color
    {
        get => config.color;
        set
        {
            config.color = value;
            UpdateItemColor();
        }
    }

    public ControlGroup? TimelineCanvasGroup => config.timelineImage?.Get<ControlGroup>();

    /// <summary>Measures at the neighbour's place, so a lone card shrinks like any other.</summary>
    public void FetchShrinkScale()
    {
        // Without cards CurrentIndex is -1, which would be no valid child index below.
        if (ItemCount == 0)
            return;

        float current = Box.Of(Content.Entity.Children[CurrentIndex]).At.X;
        shrinkScale = new Vector3(ScaleAt(current + (CurrentIndex == 0 ? Step : -Step)));
    }

    public void UpdateItemColor()
    {
        foreach (var child in Content.Entity.Children)
            child.Get<UIStageSelectionItem>()?.Tint(Color);
        config.timelineImage?.Color = Color;
    }

    public void UpdateItemScale()
    {
        for (int index = 0; index < ItemCount; index++)
        {
            var item = Box.Of(Content.Entity.Children[index]);
            // The target is worked out anew from the card's place, so a card grows or shrinks as
            // the row scrolls. Its Z scale is left alone unless the cards are shrunk.
            float scale = ScaleAt(item.At.X);
            LerpItemScale(item, shrinkItems ? shrinkScale : item.Entity.LocalScale with { X = scale, Y = scale });
        }
    }

    public void LerpItemScale(Box item, Vector3 scale)
    {
        // Moves at a steady speed instead of by a share of the rest. From 1 to 0.7 in X and Y the
        // way is about 0.42 long, which takes 0.21 seconds at speed 2. The last step lands on the
        // target exactly, and a way of zero is never normalized.
        var way = scale - item.Entity.LocalScale;
        float reach = Time.Delta * scalingSpeed;
        item.Entity.LocalScale =
            way.Length() <= reach ? scale : item.Entity.LocalScale + Vector3.Normalize(way) * reach;
    }

    public void UpdateTimelineDisplay()
    {
        if (config.timelineImage is not { } line)
            return;

        line.Entity.LocalPosition = Vector3.Zero;
        // At either end of the row half the line is filled, and the origin picks the half that
        // points to the neighbour. A lone card counts as the first.
        line.FillOrigin = CurrentIndex == 0 ? 1 : 0;
        line.Fill = CurrentIndex == 0 || CurrentIndex == ItemCount - 1 ? 0.5f : 1;
    }

    /// <summary>
    /// Adding the content's offset turns a place in the row into one in the view: 800 with the
    /// content at -300 is 500, or 0.5 in a view 1000 wide. Cards outside the view take the curve's
    /// end values.
    /// </summary>
    private float ScaleAt(float xInContent) =>
        config.itemScaleCurve.Evaluate(Maths.Clamp01((xInContent + Content.At.X) / scrollViewWidth));
}
