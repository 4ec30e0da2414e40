namespace Quenvar.Engine;

/// <summary>Any turned shape: a vase, a coat, a sheet with a wavy hem.</summary>
public sealed class LatheMesh : RevolvedMesh
{
    /// <summary>(radius, height) points from the bottom to the top.</summary>
    public required List<Vector2> Profile { get; set; }

    /// <summary>Runs a curve through the points in place of straight lines.</summary>
    public bool Smooth { get; set; }

    /// <summary>Waves around the lowest third.</summary>
    public int Folds { get; set; }
    public float FoldDepth { get; set; } = 0.04f;

    protected override IReadOnlyList<Vector2> Outline() =>
        Smooth
            ?
            [
                .. Spline
                    .Through([.. Profile.Select(point => new Vector3(point, 0))])
                    .Select(point => new Vector2(MathF.Max(point.X, 0), point.Y)),
            ]
            : Profile;

    protected override int SidesIn(Geometry geometry, float radius) =>
        Math.Max(base.SidesIn(geometry, radius), Math.Min(Sides, Folds * 3));

    protected override Vector3 Place(Vector2 point, float angle)
    {
        if (Folds == 0 || point.X == 0)
            return base.Place(point, angle);
        float bottom = Profile.Min(p => p.Y),
            top = Profile.Max(p => p.Y);
        var wave = MathF.Cos(angle * Folds) * FoldDepth * Maths.Clamp01(1 - 3 * (point.Y - bottom) / (top - bottom));
        return base.Place(point + new Vector2(wave / 2, -wave), angle);
    }
}
