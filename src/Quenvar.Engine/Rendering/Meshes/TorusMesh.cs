namespace Quenvar.Engine;

/// <summary>A ring that lies flat.</summary>
public sealed class TorusMesh : RevolvedMesh
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>The radius of the tube.</summary>
    public float Thickness { get; set; } = 0.05f;

    protected override IReadOnlyList<Vector2> Outline() => [.. Bend(new Vector2(Radius, 0), Thickness, -90, 270, 9)];
}
