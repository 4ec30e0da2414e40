namespace Quenvar.Engine;

/// <summary>What a shape can do without, within the tolerance of the geometry that it fills.</summary>
internal static class Coarsening
{
    public static float Bevel(this Geometry geometry, float bevel) => bevel < geometry.Tolerance * 3 ? 0 : bevel;

    /// <summary>How many of the wanted sides a circle of that radius needs.</summary>
    public static int Sides(this Geometry geometry, int wanted, float radius)
    {
        if (geometry.Tolerance == 0)
            return wanted;
        var step = 2 * MathF.Acos(MathF.Max(1 - geometry.Tolerance / radius, 0));
        return Math.Min(wanted, Math.Max((int)MathF.Ceiling(MathF.Tau / step), 4));
    }

    /// <summary>The indices of the points that a line cannot spare (Ramer, Douglas and Peucker).</summary>
    public static List<int> Keep(this Geometry geometry, IReadOnlyList<Vector3> line)
    {
        if (geometry.Tolerance == 0 || line.Count < 3)
            return [.. Enumerable.Range(0, line.Count)];
        return [0, .. Between(0, line.Count - 1), line.Count - 1];

        IEnumerable<int> Between(int first, int last)
        {
            if (last - first < 2)
                return [];
            var farthest = Enumerable.Range(first + 1, last - first - 1).MaxBy(Stray);

            // The farthest point of all stays in any case, or a thin shape would collapse onto its axis.
            return Stray(farthest) > geometry.Tolerance || last - first == line.Count - 1
                ? [.. Between(first, farthest), farthest, .. Between(farthest, last)]
                : [];

            float Stray(int index)
            {
                Vector3 span = line[last] - line[first],
                    offset = line[index] - line[first];
                return (
                    offset - span * Maths.Clamp01(Vector3.Dot(offset, span) / (span.LengthSquared() + 1e-12f))
                ).Length();
            }
        }
    }
}
