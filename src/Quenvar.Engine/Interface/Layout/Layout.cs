namespace Quenvar.Engine;

/// <summary>Places the entity's active children, every frame after the game's own updates.</summary>
public abstract class Layout : Behaviour, IMeasurable
{
    public float Spacing { get; set; }
    public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align { get; set; }

    /// <summary>Sizes the entity's own box to hold the children.</summary>
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; }

    public abstract float PreferredWidth { get; }
    public float PreferredHeight => HeightAt(Box.Of(Entity).Width);

    public abstract float HeightAt(float width);

    /// <summary>Places the children now, for code that must read their places in the same frame.</summary>
    public void Apply()
    {
        var box = Box.Of(Entity);
        if (FitWidth)
            box.Size = box.Size with { X = PreferredWidth };
        if (FitHeight)
            box.Size = box.Size with { Y = PreferredHeight };
        for (var i = 0; i < Entity.Children.Count; i++)
            if (Entity.Children[i] is var child && child.Get<LayoutSize>() is { Ignore: true })
                child.Get<Box>()?.LetGo(this);
        Arrange(new Vector2(box.Width, box.Height) - Padding.Total);
    }

    protected abstract void Arrange(Vector2 room);

    protected static bool TakesPart(Entity child) =>
        child.IsActiveSelf && child.Get<LayoutSize>() is not { Ignore: true };

    /// <param name="corner">Rightwards and downwards from the top left corner inside the padding.</param>
    protected void Put(Entity child, Vector2 corner, Vector2 size)
    {
        var box = Box.Of(child);
        box.AnchorMin = box.AnchorMax = Vector2.UnitY;
        box.LayOut(this, size);
        box.At = new Vector2(Padding.Left + corner.X, -Padding.Top - corner.Y - size.Y) + size * box.Pivot;
    }

    /// <summary>The share of the spare room that lies to the left of the children, and above them.</summary>
    protected Vector2 Lead => new(Align.Point().X, 1 - Align.Point().Y);

    protected static float WidthOf(Entity child) =>
        child.Get<LayoutSize>() is { PreferredWidth: >= 0 } given ? given.PreferredWidth
        : child.Get<Box>() is { Size.X: > 0 } box && child.Get<Layout>() is not { FitWidth: true } ? box.Size.X
        : child.Get<IMeasurable>()?.PreferredWidth ?? 0;

    protected static float HeightOf(Entity child, float width) =>
        child.Get<LayoutSize>() is { PreferredHeight: >= 0 } given ? given.PreferredHeight
        : child.Get<Box>() is { Size.Y: > 0 } box && child.Get<Layout>() is not { FitHeight: true } ? box.Size.Y
        : child.Get<IMeasurable>()?.HeightAt(width) ?? 0;

    protected static float FlexOf(Entity child) => child.Get<LayoutSize>()?.Flex ?? 0;
}

/// <summary>Something that knows how much room it would like.</summary>
public interface IMeasurable
{
    float PreferredWidth { get; }
    float HeightAt(float width);
}
