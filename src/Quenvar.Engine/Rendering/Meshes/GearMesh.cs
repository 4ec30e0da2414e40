/*
 * Builds a wheel out of prisms laid over one another. Without spokes it is a single toothed
 * outline; otherwise two rim halves, the spokes and an eight-sided hub overlap, each kind with its
 * own depth. Angles are counted in teeth, which Point turns into positions.
 */
namespace Quenvar.Engine;

/// <summary>A toothed wheel that faces z: solid, or a rim on spokes.</summary>
public sealed class GearMesh : Mesh
{
    public float Radius { get; set; } = 0.5f;
    public int Teeth { get; set; } = 12;
    public float ToothDepth { get; set; } = 0.08f;
    public int Spokes { get; set; }
    public float Depth { get; set; } = 0.1f;

    protected override void Shape(Geometry geometry)
    {
        if (Spokes == 0)
        {
            Prism.Add(geometry, Toothed(0, Teeth), Depth, 0);
            return;
        }

        // An outline cannot have a hole, so the rim is two halves.
        var inner = (Radius - ToothDepth) * 0.8f;
        foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(0, Teeth / 2), (Teeth / 2, Teeth)])
        {
            // The inner arc runs backwards so that the outline closes on itself: with 12 teeth the
            // first half goes out along 0 to 6 and returns along 6 to 0.
            var inside = Enumerable.Range(from, to - from + 1).Reverse().Select(tooth => Point(tooth, inner));
            Prism.Add(geometry, Toothed(from, to).Append(Point(to, Radius - ToothDepth)).Concat(inside), Depth, 0);
        }
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            // Reaches 4% past the inner edge, so that the spoke's end is buried in the rim. The
            // cast keeps fractions: spoke 1 of 5 on 12 teeth points at tooth 2.4.
            var along = Point((float)Teeth * spoke / Spokes, inner * 1.04f);
            var across = new Vector2(-along.Y, along.X) * 0.09f;
            Prism.Add(geometry, [across, -across, along - across, along + across], Depth * 0.6f, 0);
        }
        Prism.Add(
            geometry,
            Enumerable.Range(0, 8).Select(corner => Point(Teeth * corner / 8f, inner * 0.3f)),
            Depth * 1.3f,
            0
        );
    }

    private IEnumerable<Vector2> Toothed(int from, int to)
    {
        // Each tooth fills 0.6 of its pitch, and the gap is the straight line to the next tooth's
        // first point.
        for (var tooth = from; tooth < to; tooth++)
        {
            yield return Point(tooth, Radius - ToothDepth);
            yield return Point(tooth + 0.14f, Radius);
            yield return Point(tooth + 0.46f, Radius);
            yield return Point(tooth + 0.6f, Radius - ToothDepth);
        }
    }

    private Vector2 Point(float tooth, float radius)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * tooth / Teeth);
        return new Vector2(cos, sin) * radius;
    }
}
