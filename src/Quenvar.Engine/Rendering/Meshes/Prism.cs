/*
 * Turns an outline into a front face, a back face and walls between them. Add first makes the
 * outline anticlockwise, since the side normals and the ear clipping both rely on that, then
 * triangulates it once and uses the result for both faces. Walls have vertices of their own, so
 * that their normals can differ from those of the faces, and a bevel is the strip between a wall
 * and a face drawn inwards.
 */
namespace Quenvar.Engine;

/// <summary>Gives a flat outline in the xy plane a depth along z. With none, it is one face that looks along +z.</summary>
internal static class Prism
{
    /// <summary>
    /// A corner is creased when the outline turns there by more than about 32 degrees, whose cosine
    /// is 0.85.
    /// </summary>
    private const float CreaseCosine = 0.85f;
    /// <summary>
    /// In multiples of the tolerance: at 0.008, plates thinner than 0.192 get lines on the front
    /// face only. At zero tolerance no thickness is left out.
    /// </summary>
    private const float ThinnestLined = 24;

    public static void Add(Geometry geometry, IEnumerable<Vector2> outline, float depth, float bevel)
    {
        var points = outline.ToList();
        var count = points.Count;
        if (count < 3)
            return;
        // The sum is twice the signed area, negative for a clockwise outline.
        if (points.Select((point, i) => Cross(point, points[(i + 1) % count])).Sum() < 0)
            points.Reverse();
        // Entry i belongs to the side from point i to the next; on an anticlockwise outline (y,
        // -x) points outwards.
        var normals = points
            .Select((point, i) => points[(i + 1) % count] - point)
            .Select(side => Vector2.Normalize(new Vector2(side.Y, -side.X)))
            .ToList();
        var half = depth / 2;
        // Beyond half the depth, the front and back bevels would cross.
        bevel = MathF.Min(geometry.Bevel(bevel), half);
        var triangles = Triangulate(points);

        var front = AddFace(1);
        for (var i = 0; i < count; i++)
            geometry.AddEdge(new Vector3(points[i], half), new Vector3(points[(i + 1) % count], half));
        if (depth == 0)
            return;

        var back = AddFace(-1);
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            // Each side adds its own ribs, so a creased corner has two sets of vertices with
            // different normals.
            var (startFront, startBack) = AddRib(i, normals[i]);
            var (endFront, endBack) = AddRib(next, normals[i]);
            geometry.AddQuad(startFront, endFront, endBack, startBack);
            // These two quads are the bevels. Without one, rib and face corners coincide and
            // AddTriangle drops them.
            geometry.AddQuad(startFront, endFront, front + next, front + i);
            geometry.AddQuad(startBack, endBack, back + next, back + i);
            // Across a thin plate the creases would only thicken the line of its face.
            if (depth < geometry.Tolerance * ThinnestLined)
                continue;
            geometry.AddEdge(new Vector3(points[i], -half), new Vector3(points[next], -half));
            if (IsCreased(i))
                geometry.AddEdge(new Vector3(points[i], -half), new Vector3(points[i], half));
        }

        Vector2 Before(int corner) => normals[(corner + count - 1) % count];
        bool IsCreased(int corner) => Vector2.Dot(Before(corner), normals[corner]) < CreaseCosine;
        // Moving a corner by this times the bevel shifts both adjoining sides by the bevel:
        // normals (0, -1) and (1, 0) give (1, -1). The floor of 0.3 keeps sharp corners from
        // shooting far away.
        Vector2 Mitre(int corner) =>
            (Before(corner) + normals[corner]) / MathF.Max(1 + Vector2.Dot(Before(corner), normals[corner]), 0.3f);

        int AddFace(float side)
        {
            var first = geometry.Vertices.Length;
            for (var i = 0; i < count; i++)
                geometry.Add(new Vector3(points[i] - Mitre(i) * bevel, half * side), Vector3.UnitZ * side);
            foreach (var (a, b, c) in triangles)
                geometry.AddTriangle(first + a, first + b, first + c);
            return first;
        }

        (int, int) AddRib(int corner, Vector2 sideNormal)
        {
            var normal = new Vector3(IsCreased(corner) ? sideNormal : Vector2.Normalize(Mitre(corner)), 0);
            return (
                geometry.Add(new Vector3(points[corner], half - bevel), normal),
                geometry.Add(new Vector3(points[corner], bevel - half), normal)
            );
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Clips ears off an anticlockwise outline.</summary>
    private static List<(int, int, int)> Triangulate(List<Vector2> points)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, points.Count).ToList();
        // Each pass takes one corner away, so n points give n - 2 triangles.
        while (left.Count >= 3)
        {
            // An outline that crosses itself has no ear; any corner will do, so long as the clipping ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(CornerAt(ear));
            left.RemoveAt(ear);
        }
        return triangles;

        (int, int, int) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (before, at, after) = CornerAt(i);
            Vector2 a = points[before],
                b = points[at],
                c = points[after];
            // An ear turns left and has no other point in or on its triangle. Points that coincide
            // with its corners are ignored, so an outline may touch itself there.
            return Cross(b - a, c - b) > 0
                && !left.Select(other => points[other])
                    .Any(p =>
                        p != a
                        && p != b
                        && p != c
                        && Cross(b - a, p - a) >= 0
                        && Cross(c - b, p - b) >= 0
                        && Cross(a - c, p - c) >= 0
                    );
        }
    }
}
