namespace Quenvar.Engine;

/// <summary>A shape with its placement, colour and repeats. Its triangles are built when they are first drawn.</summary>
public abstract class Mesh : Asset
{
    /// <summary>How far, in its own units, the coarse geometry may stray from the shape.</summary>
    public const float CoarseTolerance = 0.008f;

    private Geometry? fine;
    private Geometry? coarse;

    public Vector3 At { get; set; }
    public Vector3 Euler { get; set; }
    public Vector3 Scale { get; set; } = Vector3.One;
    public Color Color { get; set; } = Color.White;

    /// <summary>0 is lit by the scene, 1 is self-lit, more blooms.</summary>
    public float Glow { get; set; }

    /// <summary>Which of the renderer's materials draws it.</summary>
    public int Slot { get; set; }

    /// <summary>Whether a blueprint draws its creases.</summary>
    public bool Edges { get; set; } = true;

    /// <summary>Adds a reflection across x = 0.</summary>
    public bool Mirror { get; set; }

    /// <summary>How many times it stands around the y axis.</summary>
    public int Around { get; set; } = 1;

    /// <summary>Offsets at which it is repeated; with none it stands once.</summary>
    public List<Vector3> Copies { get; set; } = [];

    public virtual Geometry Geometry => fine ??= Build(0);

    /// <summary>The same shape in far fewer triangles, for when it is small on the screen.</summary>
    public virtual Geometry Coarse => coarse ??= Build(CoarseTolerance);

    /// <summary>The geometry that belongs in other geometry of that tolerance.</summary>
    public Geometry PartFor(Geometry whole) => whole.Tolerance > 0 ? Coarse : Geometry;

    protected abstract void Shape(Geometry geometry);

    private Geometry Build(float tolerance)
    {
        var shape = new Geometry { Tolerance = tolerance };
        Shape(shape);
        var placement =
            Matrix4x4.CreateScale(Scale)
            * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(Euler))
            * Matrix4x4.CreateTranslation(At);
        if (
            placement.IsIdentity
            && Color == Color.White
            && this is { Glow: 0, Slot: 0, Edges: true, Mirror: false, Around: 1, Copies: [] }
        )
            return shape;

        var whole = new Geometry();
        foreach (var offset in Copies.DefaultIfEmpty())
        {
            var placed = placement * Matrix4x4.CreateTranslation(offset);
            for (var turn = 0; turn < Around; turn++)
            {
                var turned = Matrix4x4.CreateRotationY(MathF.Tau * turn / Around);
                whole.Append(shape, placed * turned, Color.ToVector(), Glow, Slot, Edges);
                if (Mirror)
                    whole.Append(
                        shape,
                        placed * Matrix4x4.CreateScale(-1, 1, 1) * turned,
                        Color.ToVector(),
                        Glow,
                        Slot,
                        Edges
                    );
            }
        }
        return whole;
    }
}
