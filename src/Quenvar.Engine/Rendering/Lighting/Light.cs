namespace Quenvar.Engine;

public enum LightType
{
    Point,

    /// <summary>Shines along the entity's forward axis.</summary>
    Directional,
}

public sealed class Light : Behaviour
{
    private RenderWorld? world;

    public LightType Type { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 3;

    /// <summary>The radius of a glow in the air around it.</summary>
    public float Halo { get; set; }

    /// <summary>Only a directional light can.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>The layers that it lights.</summary>
    public Layers CullingMask { get; set; } = Layers.All;

    protected override void OnEnable()
    {
        world = App.System<RenderWorld>();
        world.Lights.Add(this);
    }

    protected override void OnDisable() => world?.Lights.Remove(this);
}
