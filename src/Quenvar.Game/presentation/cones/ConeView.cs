using System.Runtime.InteropServices;

/// <summary>
/// A field of view as a fan on the floor, cut off by obstacles and fading towards its rim. It is only a picture: what
/// a ghost sees is decided on the grid, by <see cref="ConeviewComponent"/>.
/// </summary>
public sealed class ConeView : Behaviour
{
    public float viewRadius = 5.1f;

    /// <summary>The whole opening, in degrees.</summary>
    public float viewAngle = 40;

    /// <summary>The alpha at the apex.</summary>
    public float intensity = 1;

    public Color color = Color.White;
    public Layers obstacleMask = Layers.Obstacle;

    /// <summary>Rays for each degree.</summary>
    public float meshResolution = 0.5f;

    public int edgeResolveIterations = 5;

    /// <summary>A greater jump in length between neighbouring rays counts as an obstacle's edge.</summary>
    public float edgeDstThreshold = 0.3f;

    public required MeshRenderer viewMeshRenderer;

    /// <summary>
    /// Traces the fan, so that its reach can be read where the fill has faded; a full circle, round its rim alone.
    /// </summary>
    public LineRenderer? outline;

    private readonly RuntimeMesh viewMesh = new("View Mesh");
    private readonly List<Collider> obstacles = [];
    private readonly List<Candidate> candidates = [];
    private readonly List<Vector3> vertices = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];
    private int drawnFrom;
    private Matrix4x4 toLocal;
    private bool hasLocalSpace;

    public Vector3 DirFromAngle(float angleInDegrees, bool angleIsGlobal)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angleInDegrees + (angleIsGlobal ? 0 : Entity.Yaw)));
        return new Vector3(sin, 0, cos);
    }

    /// <summary>Rebuilds the fan, unless neither it nor any obstacle in its reach has changed.</summary>
    public void DrawFieldOfView()
    {
        Physics.Gather(Entity.Position, viewRadius, obstacleMask, obstacles);
        var surroundings = Fingerprint();
        if (surroundings == drawnFrom)
            return;
        drawnFrom = surroundings;

        vertices.Clear();
        colors.Clear();
        triangles.Clear();
        hasLocalSpace = Matrix4x4.Invert(Entity.WorldMatrix, out toLocal);
        AddVertex(Entity.Position);

        var stepCount = Math.Max(Maths.RoundToInt(viewAngle * meshResolution), 1);
        var firstAngle = Entity.Yaw - viewAngle / 2;
        FindCandidates(firstAngle + viewAngle / 2);
        var previous = default(ViewCastInfo);
        for (var step = 0; step <= stepCount; step++)
        {
            var cast = ViewCast(firstAngle + viewAngle / stepCount * step);
            if (step > 0 && IsEdgeBetween(previous, cast))
            {
                var edge = FindEdge(previous, cast);
                if (edge.pointA != Vector3.Zero)
                    AddVertex(edge.pointA);
                if (edge.pointB != Vector3.Zero)
                    AddVertex(edge.pointB);
            }
            AddVertex(cast.point);
            previous = cast;
        }

        viewMesh.Set(
            CollectionsMarshal.AsSpan(vertices),
            CollectionsMarshal.AsSpan(colors),
            CollectionsMarshal.AsSpan(triangles)
        );
        if (outline is not null)
        {
            // A line out to the apex would cut a full circle like a slice.
            outline.SetPoints(viewAngle >= 360 ? vertices.Skip(1) : vertices);
            outline.StartColor = outline.EndColor = color with { A = outline.StartColor.A };
        }
    }

    protected override void OnStart() => viewMeshRenderer.Mesh = viewMesh;

    protected override void OnLateFrame()
    {
        if (viewMeshRenderer.IsVisible)
            DrawFieldOfView();
    }

    private ViewCastInfo ViewCast(float globalAngle)
    {
        var ray = new Ray(Entity.Position, DirFromAngle(globalAngle, angleIsGlobal: true));
        var (isHit, distance) = (false, viewRadius);
        foreach (ref readonly var candidate in CollectionsMarshal.AsSpan(candidates))
        {
            if (candidate.IsPassedBy(ray.Direction, distance))
                continue;
            if (candidate.obstacle.Raycast(ray, out var hit, distance))
                (isHit, distance) = (true, hit.Distance);
        }
        return new ViewCastInfo(isHit, ray.Origin + ray.Direction * distance, distance, globalAngle);
    }

    private EdgeInfo FindEdge(ViewCastInfo minViewCast, ViewCastInfo maxViewCast)
    {
        var (minAngle, maxAngle) = (minViewCast.angle, maxViewCast.angle);
        var (minPoint, maxPoint) = (Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < edgeResolveIterations; i++)
        {
            var cast = ViewCast((minAngle + maxAngle) / 2);
            if (IsEdgeBetween(minViewCast, cast))
                (maxAngle, maxPoint) = (cast.angle, cast.point);
            else
                (minAngle, minPoint) = (cast.angle, cast.point);
        }
        return new EdgeInfo(minPoint, maxPoint);
    }

    private bool IsEdgeBetween(ViewCastInfo a, ViewCastInfo b) =>
        a.hit != b.hit || MathF.Abs(a.dst - b.dst) > edgeDstThreshold;

    private void AddVertex(Vector3 point)
    {
        var local = hasLocalSpace ? Vector3.Transform(point, toLocal) : Vector3.Zero;
        vertices.Add(local);
        colors.Add(color with { A = intensity * (1 - Maths.Clamp01(local.Length() / viewRadius)) });
        if (vertices.Count > 2)
        {
            triangles.Add(0);
            triangles.Add(vertices.Count - 2);
            triangles.Add(vertices.Count - 1);
        }
    }

    /// <summary>
    /// Keeps the obstacles that some ray of the fan might reach. The fan is a narrow slice of the circle in which they
    /// were gathered, and every ray would otherwise be tried against all of them.
    /// </summary>
    private void FindCandidates(float middleAngle)
    {
        candidates.Clear();
        var origin = Entity.Position;
        foreach (var obstacle in obstacles)
        {
            var offset = obstacle.WorldCenter - origin;
            var candidate = new Candidate(
                obstacle,
                new Vector2(offset.X, offset.Z),
                BoundingRadius(obstacle) * 1.01f + 1e-3f
            );
            if (candidate.MayLieAcross(middleAngle, viewAngle / 2))
                candidates.Add(candidate);
        }
    }

    private static float BoundingRadius(Collider obstacle)
    {
        var size = obstacle switch
        {
            BoxCollider box => box.Size.Length() / 2,
            SphereCollider sphere => sphere.Radius,
            CapsuleCollider capsule => Math.Max(capsule.Height / 2, capsule.Radius),
            _ => float.PositiveInfinity,
        };
        ref readonly var world = ref obstacle.Entity.WorldMatrix;
        return size * Math.Max(world.X.Length(), Math.Max(world.Y.Length(), world.Z.Length()));
    }

    private int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add((Entity.WorldMatrix, viewRadius, viewAngle, intensity, color));
        foreach (var obstacle in obstacles)
            hash.Add(obstacle.WorldCenter);
        return hash.ToHashCode();
    }

    /// <summary>
    /// An obstacle seen from the apex, with the radius of a circle on the floor that holds it (infinite when its shape
    /// is unknown). The rays are level, so a ray that meets the obstacle passes over that circle.
    /// </summary>
    private readonly record struct Candidate(Collider obstacle, Vector2 offset, float reach)
    {
        public bool MayLieAcross(float middleAngle, float halfAngle)
        {
            var away = offset.Length();
            if (!(away > reach))
                return true;

            var bearing = float.RadiansToDegrees(MathF.Atan2(offset.X, offset.Y)) - middleAngle;
            bearing -= 360 * MathF.Round(bearing / 360);
            return MathF.Abs(bearing) <= halfAngle + float.RadiansToDegrees(MathF.Asin(reach / away)) + 0.01f;
        }

        /// <summary>Whether a ray in this level direction misses the circle, or meets it only beyond the distance.</summary>
        public bool IsPassedBy(Vector3 direction, float distance)
        {
            var along = offset.X * direction.X + offset.Y * direction.Z;
            var across = offset.X * direction.Z - offset.Y * direction.X;
            return along + reach < 0 || along - reach > distance || MathF.Abs(across) > reach;
        }
    }
}
