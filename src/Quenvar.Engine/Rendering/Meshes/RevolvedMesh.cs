namespace Quenvar.Engine;

/// <summary>A profile of (radius, height) points, bottom to top, turned about the y axis.</summary>
public abstract class RevolvedMesh : Mesh
{
    private const int MostFacets = 8;
    private const float CreaseCosine = 0.76f;

    public int Sides { get; set; } = 16;

    protected abstract IReadOnlyList<Vector2> Outline();

    /// <summary>Where a point of the profile lies at an angle in radians.</summary>
    protected virtual Vector3 Place(Vector2 point, float angle) => Turn(point, angle);

    /// <summary>Points on a circle in the profile's plane, from one angle in degrees to another.</summary>
    protected static IEnumerable<Vector2> Bend(Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(step => float.DegreesToRadians(float.Lerp(from, to, (float)step / steps)))
            .Select(angle => centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);

    /// <summary>The sides that it needs at its widest.</summary>
    protected virtual int SidesIn(Geometry geometry, float radius) => geometry.Sides(Sides, radius);

    protected override void Shape(Geometry geometry)
    {
        var all = Outline();
        var points = all.Where((point, i) => i == 0 || Vector2.Distance(point, all[i - 1]) > 1e-5f).ToList();
        if (points.Count < 2)
            return;
        var normals = points
            .Zip(points.Skip(1), (a, b) => Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X)))
            .ToList();
        var kept = geometry.Keep([.. points.Select(point => new Vector3(point, 0))]);
        var isFaceted = Sides <= MostFacets;
        var sides = isFaceted ? Sides : SidesIn(geometry, points.Max(point => point.X));

        // Bands that meet smoothly share the ring of vertices between them.
        var upper = -1;
        foreach (var (low, high) in kept.Zip(kept.Skip(1)))
        {
            var lower = isFaceted || IsCreased(low) ? AddRing(low, band: low) : upper;
            upper = AddRing(high, band: isFaceted ? low : high - 1);
            for (var side = 0; side < sides; side++)
            {
                var rib = isFaceted ? side * 2 : side;
                geometry.AddQuad(lower + rib, lower + rib + 1, upper + rib + 1, upper + rib);
                if (low > 0 && IsCreased(low))
                    geometry.AddEdge(Place(points[low], AngleOf(side)), Place(points[low], AngleOf(side + 1)));
                if (isFaceted && MathF.Abs(normals[low].X) > 0.3f)
                    geometry.AddEdge(Place(points[low], AngleOf(side)), Place(points[high], AngleOf(side)));
            }
        }

        bool IsCreased(int point) =>
            point == 0 || point == normals.Count || Vector2.Dot(normals[point - 1], normals[point]) < CreaseCosine;

        // The turn starts half a side on, so that a faceted shape shows a flat face to +z.
        float AngleOf(float side) => MathF.Tau * ((side + 0.5f) / sides - 0.5f);

        int AddRing(int point, int band)
        {
            var first = geometry.Vertices.Length;
            var normal =
                isFaceted || IsCreased(point) ? normals[band] : Vector2.Normalize(normals[point - 1] + normals[point]);
            for (var rib = 0; rib < (isFaceted ? sides * 2 : sides + 1); rib++)
            {
                var (side, facing) = isFaceted ? ((rib + 1) / 2, rib / 2 + 0.5f) : (rib, rib);
                geometry.Add(Place(points[point], AngleOf(side)), Turn(normal, AngleOf(facing)));
            }
            return first;
        }
    }

    private static Vector3 Turn(Vector2 point, float angle) =>
        new(point.X * MathF.Sin(angle), point.Y, point.X * MathF.Cos(angle));
}
