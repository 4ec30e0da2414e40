/*
 * Builds flat geometry in the xz plane from a list of points or a circle, and rebuilds it only
 * when its inputs change. Reading Geometry hashes those inputs and calls Build on a difference.
 * Build gathers a cleaned path, closes it if needed, and hands it to AddDots or AddRibbon, which
 * share that path and the one geometry object. Callers therefore receive the same instance each
 * time, with its contents replaced.
 */
namespace Quenvar.Engine;

/// <summary>A ribbon, or a row of dots, that lies flat along a line of points.</summary>
public sealed class LineRenderer : Renderer
{
    private const int CircleSides = 64;
    private const int DotSides = 10;

    private readonly Geometry geometry = new();
    private readonly List<Vector3> path = [];
    private int builtFrom;

    public List<Vector3> Points { get; set; } = [];

    /// <summary>When above 0, the radius of a circle about the entity, drawn in place of the points.</summary>
    public float Circle { get; set; }
    public bool Loop { get; set; }

    /// <summary>Whether the points are in the world or relative to the entity.</summary>
    public bool WorldSpace { get; set; } = true;
    public float Width { get; set; } = 0.06f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>When above 0, dots this far apart are drawn in place of a ribbon.</summary>
    public float DotSpacing { get; set; }

    /// <summary>
    /// A circle is built about the origin, so it needs the entity's matrix even when WorldSpace is
    /// set.
    /// </summary>
    public override Matrix4x4 Placement => WorldSpace && Circle <= 0 ? Matrix4x4.Identity : Entity.WorldMatrix;

    public override Geometry Geometry
    {
        get
        {
            // Points can be edited in place without notice, so each is hashed on every read. A new
            // property that affects the shape or colours must be added here, or changing it would
            // not trigger a rebuild. WorldSpace only affects Placement.
            var state = new HashCode();
            state.Add((Circle, Loop, Width, DotSpacing, StartColor.ToVector(), EndColor.ToVector()));
            foreach (var point in Points)
                state.Add(point);
            var hash = state.ToHashCode();
            if (hash != builtFrom)
                Build();
            builtFrom = hash;
            return geometry;
        }
    }

    protected override Material DefaultMaterial => Material.Flat;

    public void SetPoints(IEnumerable<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public void Clear() => Points.Clear();

    private void Build()
    {
        geometry.Clear();
        path.Clear();
        if (Circle > 0)
        {
            for (var side = 0; side < CircleSides; side++)
                path.Add(Around(side, CircleSides) * Circle);
        }
        else
        {
            foreach (var point in Points)
            {
                // Skips a point within 0.0001 of the last one kept, since so short a segment gives
                // no dependable direction.
                if (path.Count == 0 || Vector3.DistanceSquared(point, path[^1]) > 1e-8f)
                    path.Add(point);
            }
        }
        // The geometry is already cleared, so fewer than two distinct points draw nothing.
        if (path.Count < 2)
            return;

        var isClosed = Loop || Circle > 0;
        // Closing repeats the first point, so the last segment leads back to the start and the
        // usual loops cover it.
        if (isClosed && path[0] != path[^1])
            path.Add(path[0]);
        if (DotSpacing > 0)
            AddDots();
        else
            AddRibbon(isClosed);
    }

    private void AddRibbon(bool isClosed)
    {
        var last = path.Count - 1;
        for (var i = 0; i <= last; i++)
        {
            // The first point of a closed line takes the closing segment as the one before it, and
            // the last point takes the first segment as the one after, so the seam is mitred like
            // any corner. An open end uses its only segment twice.
            var before = Across(
                i > 0 ? i - 1
                : isClosed ? last - 1
                : 0
            );
            var after = Across(
                i < last ? i
                : isClosed ? 0
                : last - 1
            );
            // Lengthens the offset at corners to keep the ribbon's width. A straight joint gives 2
            // / 2 = 1 half width, a right angle about 1.41; the floor of 0.5 limits the spike at
            // sharp turns.
            var mitre = (before + after) / MathF.Max(1 + Vector3.Dot(before, after), 0.5f) * (Width / 2);
            var left = geometry.Add(new Vertex(path[i] - mitre, Vector3.UnitY, ColorAt(i)));
            var right = geometry.Add(new Vertex(path[i] + mitre, Vector3.UnitY, ColorAt(i)));
            // Each point adds two vertices, so the previous pair lies two indexes back.
            if (i > 0)
                geometry.AddQuad(left - 2, right - 2, right, left);
        }
    }

    // Dots are measured from the far end, so they stay put while the near end is walked off.
    private void AddDots()
    {
        // Distance from the start of the current segment to the next dot, carried across corners
        // to keep the spacing even.
        var next = 0f;
        for (var i = path.Count - 1; i > 0; i--)
        {
            var length = Vector3.Distance(path[i], path[i - 1]);
            // With a spacing of 0.4 and a segment of length 1, dots fall at 0, 0.4 and 0.8; next
            // ends at 1.2, so the following segment starts its dots at 0.2.
            for (; next <= length; next += DotSpacing)
            {
                // The walk goes backwards, so the fractional index falls from i towards i - 1.
                var color = ColorAt(i - next / length);
                var centre = Vector3.Lerp(path[i], path[i - 1], next / length);
                var hub = geometry.Add(new Vertex(centre, Vector3.UnitY, color));
                for (var side = 0; side < DotSides; side++)
                    geometry.Add(new Vertex(centre + Around(side, DotSides) * (Width / 2), Vector3.UnitY, color));
                for (var side = 0; side < DotSides; side++)
                    geometry.AddTriangle(hub, hub + 1 + side, hub + 1 + (side + 1) % DotSides);
            }
            next -= length;
        }
    }

    /// <summary>
    /// The gradient advances equally per point, not per distance, so unevenly spaced points stretch
    /// it.
    /// </summary>
    private Vector4 ColorAt(float index) => Color.Lerp(StartColor, EndColor, index / (path.Count - 1)).ToVector();

    private Vector3 Across(int segment)
    {
        // A vertical segment has no sideways direction in the plane, so the x axis stands in.
        var across = Vector3.Cross(Vector3.UnitY, path[segment + 1] - path[segment]);
        return across == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(across);
    }

    private static Vector3 Around(int side, int sides) =>
        new(MathF.Sin(MathF.Tau * side / sides), 0, MathF.Cos(MathF.Tau * side / sides));
}
