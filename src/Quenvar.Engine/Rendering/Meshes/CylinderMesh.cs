namespace Quenvar.Engine;

/// <summary>A cylinder or cone that stands on its origin.</summary>
public sealed class CylinderMesh : RevolvedMesh
{
    public float Radius { get; set; } = 0.5f;
    public float? TopRadius { get; set; }
    public float Height { get; set; } = 1;

    /// <summary>Of the upper rim.</summary>
    public float Bevel { get; set; }

    protected override IReadOnlyList<Vector2> Outline()
    {
        var top = TopRadius ?? Radius;
        var bevel = MathF.Min(Bevel, MathF.Min(top, Height));
        return [Vector2.Zero, new(Radius, 0), new(top, Height - bevel), new(top - bevel, Height), new(0, Height)];
    }
}
