/*
 * Supplies ball geometry about the origin, for this shape and for the round parts of the capsule.
 */
namespace Quenvar.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override float Reach => Radius;

    private protected override Vector3 Nearest(Vector3 point) => NearestInBall(point, Radius);

    private protected override bool Enter(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = DistanceToBall(origin, direction, Radius);
        // On a hit this is the point on the surface, which from the centre is also the outward
        // direction; the caller normalises it.
        normal = origin + direction * distance;
        return distance >= 0;
    }

    internal static Vector3 NearestInBall(Vector3 point, float radius) =>
        point.Length() <= radius ? point : Vector3.Normalize(point) * radius;

    /// <summary>Along the ray to where it enters a ball about the origin; negative or NaN when it does not.</summary>
    internal static float DistanceToBall(Vector3 origin, Vector3 direction, float radius)
    {
        // Takes the smaller root of a quadratic, so a start inside gives a negative result and a
        // miss a NaN root. From z = -2 along +z at radius 0.5, it is 2 - 0.5 = 1.5.
        float a = direction.LengthSquared();
        float b = Vector3.Dot(origin, direction);
        return (-b - MathF.Sqrt(b * b - a * (origin.LengthSquared() - radius * radius))) / a;
    }
}
