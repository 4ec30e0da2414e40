/// <summary>When a value differs enough from the one last written to be written again.</summary>
public static class ChangeTracking
{
    private const float LeastSquaredDistance = 1e-10f;

    public static bool DiffersFrom(this Color value, Color written) =>
        Vector4.DistanceSquared(value.ToVector(), written.ToVector()) >= LeastSquaredDistance;

    public static bool DiffersFrom(this Vector3 value, Vector3 written) =>
        Vector3.DistanceSquared(value, written) >= LeastSquaredDistance;
}
