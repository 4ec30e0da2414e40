namespace Quenvar.Engine;

/// <summary>
/// A run of one slot's triangles that lie close together, with the creases among them when it is the first slot's.
/// A sphere between the worlds can then take a large mesh part by part, and draw twice only what its border crosses.
/// </summary>
public readonly record struct MeshPart(int First, int Count, int FirstEdge, int EdgeCount, Bounds Bounds)
{
    public bool IsFollowedBy(in MeshPart next) =>
        next.First == First + Count && next.FirstEdge == FirstEdge + EdgeCount;

    public MeshPart Joined(in MeshPart next) =>
        new(First, Count + next.Count, FirstEdge, EdgeCount + next.EdgeCount, Bounds.Including(next.Bounds));
}

public sealed partial class Geometry
{
    /// <summary>Parts are no narrower than this, since each one costs a draw.</summary>
    private const float NarrowestPart = 2.5f;

    /// <summary>Along each axis; a power of two, for the curve that orders them across x and z.</summary>
    private const int MostPartsAcross = 8;

    /// <summary>Fewer triangles than this are drawn whole at no great cost.</summary>
    private const int FewestTrianglesToPart = 256;

    private readonly List<MeshPart[]> parts = [];
    private int partedVersion = -1;

    /// <summary>
    /// The slot's triangles in neighbourhoods, in an order that keeps neighbours together, so that runs of parts can be
    /// drawn as one; none for geometry too small to be worth it. Parting puts the triangles and the creases into that
    /// order, the first time it is asked for, which changes <see cref="Version"/> once.
    /// </summary>
    public ReadOnlySpan<MeshPart> Parts(int slot)
    {
        if (partedVersion != Version)
            Part();
        return slot < parts.Count ? parts[slot] : [];
    }

    private void Part()
    {
        parts.Clear();
        var size = Bounds.Size;
        var across = (X: PartsAcross(size.X), Y: PartsAcross(size.Y), Z: PartsAcross(size.Z));
        var triangles = 0;
        foreach (var slot in slots)
            triangles += slot.Count / 3;
        if (triangles < FewestTrianglesToPart || across.X * across.Y * across.Z < 2)
        {
            partedVersion = Version;
            return;
        }

        // A column's cells follow one another, upwards and downwards in turn, so that neighbouring columns join up.
        var cellSize = size / new Vector3(across.X, across.Y, across.Z);
        int Order(Vector3 point)
        {
            var cell = Vector3.Clamp(
                (point - Bounds.Min) / cellSize,
                Vector3.Zero,
                new Vector3(across.X - 1, across.Y - 1, across.Z - 1)
            );
            var column = AlongCurve((int)cell.X, (int)cell.Z);
            return column * MostPartsAcross + (column % 2 == 0 ? (int)cell.Y : across.Y - 1 - (int)cell.Y);
        }

        var edgeOrders = creases.Select(edge => Order((edge.From + edge.To) / 2)).ToArray();
        var edgeSorted = Enumerable.Range(0, creases.Count).OrderBy(i => edgeOrders[i]).ToArray();
        MeshEdge[] edges = [.. edgeSorted.Select(i => creases[i])];
        creases.Clear();
        creases.AddRange(edges);
        Array.Sort(edgeOrders);

        for (var slot = 0; slot < slots.Count; slot++)
        {
            var indices = slots[slot];
            var count = indices.Count / 3;
            var orders = new int[count];
            for (var t = 0; t < count; t++)
                orders[t] = Order(
                    (
                        vertices[indices[3 * t]].Position
                        + vertices[indices[3 * t + 1]].Position
                        + vertices[indices[3 * t + 2]].Position
                    ) / 3
                );
            var sorted = Enumerable.Range(0, count).OrderBy(t => orders[t]).ToArray();
            int[] reordered =
            [
                .. sorted.SelectMany(t => new[] { indices[3 * t], indices[3 * t + 1], indices[3 * t + 2] }),
            ];
            indices.Clear();
            indices.AddRange(reordered);
            Array.Sort(orders);
            parts.Add(PartsOf(indices, orders, slot == 0 ? edgeOrders : []));
        }
        Version++;
        partedVersion = Version;
    }

    private MeshPart[] PartsOf(List<int> indices, int[] orders, int[] edgeOrders)
    {
        List<MeshPart> found = [];
        var (triangle, edge) = (0, 0);
        while (triangle < orders.Length || edge < edgeOrders.Length)
        {
            var order = Math.Min(
                triangle < orders.Length ? orders[triangle] : int.MaxValue,
                edge < edgeOrders.Length ? edgeOrders[edge] : int.MaxValue
            );
            var (firstTriangle, firstEdge) = (triangle, edge);
            var bounds = Bounds.Empty;
            for (; triangle < orders.Length && orders[triangle] == order; triangle++)
            {
                for (var corner = 0; corner < 3; corner++)
                    bounds = bounds.Including(vertices[indices[3 * triangle + corner]].Position);
            }
            for (; edge < edgeOrders.Length && edgeOrders[edge] == order; edge++)
                bounds = bounds.Including(creases[edge].From).Including(creases[edge].To);
            found.Add(
                new MeshPart(3 * firstTriangle, 3 * (triangle - firstTriangle), firstEdge, edge - firstEdge, bounds)
            );
        }
        return [.. found];
    }

    private static int PartsAcross(float extent) => Math.Clamp((int)(extent / NarrowestPart), 1, MostPartsAcross);

    /// <summary>The place of a cell along a curve that fills the grid and moves only between neighbours.</summary>
    private static int AlongCurve(int x, int z)
    {
        var place = 0;
        for (var half = MostPartsAcross / 2; half > 0; half /= 2)
        {
            var (right, up) = ((x & half) > 0 ? 1 : 0, (z & half) > 0 ? 1 : 0);
            place += half * half * ((3 * right) ^ up);
            if (up == 0)
            {
                if (right == 1)
                    (x, z) = (MostPartsAcross - 1 - x, MostPartsAcross - 1 - z);
                (x, z) = (z, x);
            }
        }
        return place;
    }
}
