namespace Quenvar.Engine;

public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Multiplies the surface's colour; an alpha below 1 fades even an opaque material.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Added to the surface's light.</summary>
    public Color Emission { get; set; } = Color.Black;

    public override Geometry? Geometry => Mesh?.Geometry;
}
