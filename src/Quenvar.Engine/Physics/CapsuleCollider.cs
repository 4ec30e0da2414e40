namespace Quenvar.Engine;

/// <summary>An upright cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    private float HalfShaft => Math.Max(Height / 2 - Radius, 0);

    private protected override float Reach => HalfShaft + Radius;

    private protected override Vector3 Nearest(Vector3 point) =>
        OnAxis(point) + SphereCollider.NearestInBall(point - OnAxis(point), Radius);

    private protected override bool Enter(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = SphereCollider.DistanceToBall(origin with { Y = 0 }, direction with { Y = 0 }, Radius);

        // Past the shaft, or along it, only the ball at that end can be hit.
        float height = distance >= 0 ? origin.Y + direction.Y * distance : origin.Y;
        if (!(distance >= 0) || Math.Abs(height) > HalfShaft)
            distance = SphereCollider.DistanceToBall(origin - OnAxis(new(0, height, 0)), direction, Radius);

        Vector3 point = origin + direction * distance;
        normal = point - OnAxis(point);
        return distance >= 0;
    }

    private Vector3 OnAxis(Vector3 point) => new(0, Math.Clamp(point.Y, -HalfShaft, HalfShaft), 0);
}
