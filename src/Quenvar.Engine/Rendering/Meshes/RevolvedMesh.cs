namespace Quenvar.Engine;

/// <summary>A profile of (radius, height) points, bottom to top, turned about the y axis.</summary>
public abstract class RevolvedMesh : Mesh
{
    private const int MostFacets = 8;
    private const float CreaseCosine = 0.76f;

    public int Sides { get; set; } = 16;

    /// <summary>Degrees of the turn, centred on +z.</summary>
    public float Arc { get; set; } = 360;

    protected abstract IReadOnlyList<Vector2> Outline();

    /// <summary>Where a point of the profile lies at an angle in radians.</summary>
    protected virtual Vector3 Place(Vector2 point, float angle) => Turn(point, angle);

    /// <summary>Points on a circle in the profile's plane, from one angle in degrees to another.</summary>
    protected static IEnumerable<Vector2> Bend(Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(step => float.DegreesToRadians(float.Lerp(from, to, (float)step / steps)))
            .Select(angle => centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);

    protected override void Shape(Geometry geometry)
    {
        var all = Outline();
        var points = all.Where((point, i) => i == 0 || Vector2.Distance(point, all[i - 1]) > 1e-5f).ToList();
        var normals = points
            .Zip(points.Skip(1), (a, b) => Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X)))
            .ToList();
        var faceted = Sides <= MostFacets;

        for (var band = 0; band < normals.Count; band++)
        {
            var (low, high) = (points[band], points[band + 1]);
            var creasedBelow = band == 0 || Vector2.Dot(normals[band], normals[band - 1]) < CreaseCosine;
            var creasedAbove =
                band == normals.Count - 1 || Vector2.Dot(normals[band], normals[band + 1]) < CreaseCosine;
            var lowNormal =
                faceted || creasedBelow ? normals[band] : Vector2.Normalize(normals[band] + normals[band - 1]);
            var highNormal =
                faceted || creasedAbove ? normals[band] : Vector2.Normalize(normals[band] + normals[band + 1]);

            var previous = (Low: 0, High: 0);
            for (var side = 0; side < Sides; side++)
            {
                float from = AngleOf(side),
                    to = AngleOf(side + 1),
                    middle = (from + to) / 2;
                if (faceted || side == 0)
                    previous = Rib(from, faceted ? middle : from);
                var next = Rib(to, faceted ? middle : to);
                geometry.AddQuad(previous.Low, next.Low, next.High, previous.High);
                previous = next;

                if (creasedBelow && band > 0)
                    geometry.AddEdge(Place(low, from), Place(low, to));
                if (faceted && MathF.Abs(normals[band].X) > 0.3f)
                    geometry.AddEdge(Place(low, from), Place(high, from));
            }

            (int Low, int High) Rib(float angle, float facing) =>
                (
                    geometry.Add(Place(low, angle), Turn(lowNormal, facing)),
                    geometry.Add(Place(high, angle), Turn(highNormal, facing))
                );
        }
    }

    private static Vector3 Turn(Vector2 point, float angle) =>
        new(point.X * MathF.Sin(angle), point.Y, point.X * MathF.Cos(angle));

    // A whole turn starts half a side on, so that a faceted shape shows a flat face to +z.
    private float AngleOf(int side) => float.DegreesToRadians(Arc) * ((side + (Arc >= 360 ? 0.5f : 0)) / Sides - 0.5f);
}
