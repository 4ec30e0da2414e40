namespace Quenvar.Engine;

/// <summary>A shape with its placement, colour and repeats. Its triangles are built when they are first drawn.</summary>
public abstract class Mesh : Asset
{
    private Geometry? built;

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

    public virtual Geometry Geometry => built ??= Build();

    protected abstract void Shape(Geometry geometry);

    private Geometry Build()
    {
        var shape = new Geometry();
        Shape(shape);
        var whole = new Geometry();
        var placement = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(Euler));
        foreach (var offset in Copies.DefaultIfEmpty())
        {
            var placed = placement * Matrix4x4.CreateTranslation(At + offset);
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
