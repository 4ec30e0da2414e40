namespace Quenvar.Engine;

/// <summary>A box about its centre, with bevelled edges that catch the light.</summary>
public sealed class BoxMesh : Mesh
{
    public Vector3 Size { get; set; } = Vector3.One;
    public float Bevel { get; set; }

    /// <summary>The width of the top as a share of the base's.</summary>
    public float Taper { get; set; } = 1;

    /// <summary>Leaves out the underside, for a box that stands on something.</summary>
    public bool Standing { get; set; }

    protected override void Shape(Geometry geometry)
    {
        var half = Size / 2;
        var bevel = MathF.Min(geometry.Bevel(Bevel), MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // Each corner has three vertices, one on each face that meets there; bit n of a corner is its side on axis n.
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero;
                normal[axis] = Sides(corner)[axis];
                geometry.Add(Corner(corner, bevel) + normal * bevel, normal);
            }
        }

        for (var axis = 0; axis < 3; axis++)
        {
            int u = (axis + 1) % 3,
                v = (axis + 2) % 3;
            int along = 1 << axis,
                acrossU = 1 << u,
                acrossV = 1 << v;
            foreach (var side in (ReadOnlySpan<int>)[0, along])
            {
                if (!IsHidden(side, side | acrossU | acrossV))
                    geometry.AddQuad(
                        side * 3 + axis,
                        (side | acrossU) * 3 + axis,
                        (side | acrossU | acrossV) * 3 + axis,
                        (side | acrossV) * 3 + axis
                    );
            }
            foreach (var start in (ReadOnlySpan<int>)[0, acrossU, acrossV, acrossU | acrossV])
            {
                var end = start | along;
                if (IsHidden(start, end))
                    continue;
                geometry.AddQuad(start * 3 + u, start * 3 + v, end * 3 + v, end * 3 + u);
                geometry.AddEdge(Corner(start, bevel / 2), Corner(end, bevel / 2));
            }
        }

        for (var corner = 0; corner < 8; corner++)
        {
            if (!IsHidden(corner, corner))
                geometry.AddTriangle(corner * 3, corner * 3 + 1, corner * 3 + 2);
        }
    }

    private static Vector3 Sides(int corner) => new((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);

    private bool IsHidden(int corner, int opposite) => Standing && Sides(corner).Y < 0 && Sides(opposite).Y < 0;

    private Vector3 Corner(int corner, float inset)
    {
        var sides = Sides(corner);
        var half = Size / 2 * (sides.Y > 0 ? new Vector3(Taper, 1, Taper) : Vector3.One);
        var point = sides * Vector3.Max(half - new Vector3(inset), Vector3.Zero);
        return Standing && sides.Y < 0 ? point with { Y = -half.Y } : point;
    }
}
