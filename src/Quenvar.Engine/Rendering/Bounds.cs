/*
 * Grows boxes around points and other boxes, moves them through matrices and measures distances to
 * them.
 */
namespace Quenvar.Engine;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Least and greatest are reversed, so the first point included becomes both corners.
    /// </summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Half the size along each local axis spreads over the world axes by the absolute matrix
        // rows. This gives the enclosing upright box without transforming eight corners; a unit
        // cube turned 45 degrees grows to about 1.41 across.
        var half = Size / 2;
        var center = Vector3.Transform(Center, matrix);
        var reach =
            Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        return new Bounds(center - reach, center + reach);
    }

    public float NearestDistance(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    /// <summary>
    /// Taking the farther side on each axis picks out the farthest corner.
    /// </summary>
    public float FarthestDistance(Vector3 point) =>
        Vector3.Max(Vector3.Abs(point - Min), Vector3.Abs(point - Max)).Length();
}
