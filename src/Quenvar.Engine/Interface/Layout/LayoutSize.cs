namespace Quenvar.Engine;

/// <summary>What a child asks of its parent's layout. Without one it gets its box's size, or else what it measures.</summary>
public sealed class LayoutSize : Behaviour
{
    /// <summary>Negative for no wish.</summary>
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;

    /// <summary>The child's share of the room that its siblings leave along the row or column.</summary>
    public float Flex { get; set; }

    /// <summary>The child keeps its own anchors.</summary>
    public bool Ignore { get; set; }
}
