/*
 * Samples a cubic curve between neighbouring points, three steps to a span, and returns a new
 * list.
 */
namespace Quenvar.Engine;

/// <summary>Rounds a line of points.</summary>
internal static class Spline
{
    private const int StepsPerSpan = 3;

    /// <summary>A Catmull-Rom curve that passes through every point.</summary>
    public static List<Vector3> Through(List<Vector3> points)
    {
        var curve = new List<Vector3>();
        for (var i = 0; i + 1 < points.Count; i++)
        {
            // At either end the missing neighbour is replaced by the end point itself.
            Vector3 a = points[Math.Max(i - 1, 0)],
                b = points[i],
                c = points[i + 1],
                d = points[Math.Min(i + 2, points.Count - 1)];
            for (var step = 0; step < StepsPerSpan; step++)
            {
                var t = (float)step / StepsPerSpan;
                curve.Add(b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        // Each span stops short of its end, so the last point is added here: 4 points give 3 * 3 +
        // 1 = 10. An empty list stays empty.
        curve.AddRange(points.TakeLast(1));
        return curve;
    }
}
