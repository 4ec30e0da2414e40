namespace Quenvar.Engine;

/// <summary>A convex shape that rays hit or, as a trigger, a volume that notices other colliders.</summary>
public abstract class Collider : Behaviour
{
    private int poseVersion = -1;
    private Matrix4x4 toLocal;
    private float largestScale;

    /// <summary>The middle of the shape in the entity's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A trigger lets rays through, and tells the <see cref="ITriggerListener"/>s of both entities.</summary>
    public bool IsTrigger { get; set; }

    public Vector3 WorldCenter => Entity.TransformPoint(Center);

    /// <summary>The radius of a sphere about the centre that holds the whole shape.</summary>
    private protected abstract float Reach { get; }

    protected override void OnEnable() => App.System<PhysicsWorld>().Add(this);

    protected override void OnDisable() => App.System<PhysicsWorld>().Remove(this);

    /// <summary>Where the ray enters the shape. A ray that starts inside does not hit it.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!Locate())
            return false;

        // The direction is left unnormalised, so that a distance along it is still one in the world.
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);
        if (!Enter(origin, direction, out float distance, out Vector3 normal) || distance > maxDistance)
            return false;

        normal = Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)));
        hit = new(this, ray.PointAt(distance), normal, distance);
        return true;
    }

    internal bool MayBeWithin(float distance, Vector3 point) =>
        Locate() && Vector3.Distance(point, WorldCenter) <= distance + Reach * largestScale;

    internal bool Overlaps(Collider other)
    {
        if (!Locate() || !other.Locate())
            return false;
        Vector3 point = WorldCenter;
        float reach = Reach * largestScale + other.Reach * other.largestScale;
        if (Vector3.DistanceSquared(point, other.WorldCenter) > reach * reach)
            return false;

        // Stepping to and fro between the nearest points of two convex shapes closes in on a shared point.
        for (int i = 0; i < 8; i++)
        {
            Vector3 onOther = other.NearestInWorld(point);
            point = NearestInWorld(onOther);
            if (Vector3.DistanceSquared(point, onOther) < 1e-6f)
                return true;
        }
        return false;
    }

    private protected abstract bool Enter(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal);

    /// <summary>The point of the solid shape that is nearest to one given from its centre.</summary>
    private protected abstract Vector3 Nearest(Vector3 point);

    private Vector3 NearestInWorld(Vector3 point) =>
        Vector3.Transform(Nearest(Vector3.Transform(point, toLocal) - Center) + Center, Entity.WorldMatrix);

    /// <summary>Follows the entity. False while it is scaled down to nothing.</summary>
    private bool Locate()
    {
        if (poseVersion != Entity.PoseVersion)
        {
            poseVersion = Entity.PoseVersion;
            Matrix4x4 now = Entity.WorldMatrix;
            largestScale = Matrix4x4.Invert(now, out toLocal)
                ? Math.Max(now.X.Length(), Math.Max(now.Y.Length(), now.Z.Length()))
                : 0;
        }
        return largestScale > 0;
    }
}
