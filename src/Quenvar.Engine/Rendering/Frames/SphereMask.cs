namespace Quenvar.Engine;

public enum Coverage
{
    Hidden,
    Partial,
    Whole,
}

/// <summary>A sphere in the world that a surface shows inside or outside of. The default one hides nothing.</summary>
/// <param name="Side">1 shows the outside, -1 the inside, 0 everything.</param>
/// <param name="Rim">The colour of the border; it has one only while the sphere is on the move.</param>
public readonly record struct SphereMask(
    Vector3 Centre,
    float Radius,
    float Side,
    float Edge,
    float Feather,
    float Scale,
    Vector4 Rim
)
{
    /// <summary>How far the shaders let the border stray from the true sphere.</summary>
    private const float Wobble = 0.2f;

    public static SphereMask First(Renderer renderer, int slot) => Read(renderer, slot, 0);

    public static SphereMask Second(Renderer renderer, int slot) =>
        Read(renderer, slot, ShaderProperty.Position2 - ShaderProperty.Position);

    /// <remarks>
    /// The border glows on the side that shows, so what shows must lie beyond the glow to be drawn whole; what hides
    /// need only lie beyond the border's ripple to be left out.
    /// </remarks>
    /// <param name="isLit">Whether the border's glow counts; it does not for a shadow.</param>
    public Coverage Cover(in Bounds bounds, bool isLit = true)
    {
        if (Side == 0)
            return Coverage.Whole;
        var (ripple, glow) = Rim.W > 0 ? (Wobble, isLit ? Edge + Feather + Wobble : Wobble) : (0, 0);
        var (beyond, within) = Side > 0 ? (glow, ripple) : (ripple, glow);
        if (bounds.NearestDistance(Centre) >= Radius + beyond)
            return Side > 0 ? Coverage.Whole : Coverage.Hidden;
        if (bounds.FarthestDistance(Centre) <= Radius - within)
            return Side > 0 ? Coverage.Hidden : Coverage.Whole;
        return Coverage.Partial;
    }

    public bool Shows(Vector3 point) => (Vector3.Distance(point, Centre) - Radius) * Side >= 0;

    private static SphereMask Read(Renderer renderer, int slot, int offset)
    {
        if (!renderer.Overrides(ShaderProperty.Range + offset, slot))
            return default;
        return new SphereMask(
            Get(ShaderProperty.Position).AsVector3(),
            Get(ShaderProperty.Range).X,
            MathF.Sign(Get(ShaderProperty.Inverse).X - 0.5f),
            Get(ShaderProperty.Edge).X,
            Get(ShaderProperty.Feather).X,
            Get(ShaderProperty.Scale).X,
            Get(ShaderProperty.EdgeColor) * Get(ShaderProperty.ModeChange).X
        );

        Vector4 Get(ShaderProperty property) => renderer.Resolve(property + offset, slot);
    }
}
