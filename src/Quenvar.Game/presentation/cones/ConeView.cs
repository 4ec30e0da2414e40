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

    /// <summary>Traces the fan, so that its reach can be read where the fill has faded.</summary>
    public LineRenderer? outline;

    private readonly RuntimeMesh viewMesh = new("View Mesh");
    private readonly List<Collider> obstacles = [];
    private readonly List<Vector3> vertices = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];
    private int drawnFrom;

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
        AddVertex(Entity.Position);

        var stepCount = Math.Max(Maths.RoundToInt(viewAngle * meshResolution), 1);
        var firstAngle = Entity.Yaw - viewAngle / 2;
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
            outline.SetPoints(vertices);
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
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Raycast(ray, out var hit, distance))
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
        var local = Entity.InverseTransformPoint(point);
        vertices.Add(local);
        colors.Add(color with { A = intensity * (1 - Maths.Clamp01(local.Length() / viewRadius)) });
        if (vertices.Count > 2)
            triangles.AddRange([0, vertices.Count - 2, vertices.Count - 1]);
    }

    private int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add((Entity.WorldMatrix, viewRadius, viewAngle, intensity, color));
        foreach (var obstacle in obstacles)
            hash.Add(obstacle.WorldCenter);
        return hash.ToHashCode();
    }
}
