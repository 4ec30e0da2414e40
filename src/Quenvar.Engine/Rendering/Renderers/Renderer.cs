namespace Quenvar.Engine;

/// <summary>Something that a camera draws, with a material for each slot of its geometry.</summary>
public abstract class Renderer : Behaviour
{
    private PropertyBlock? properties;
    private PropertyBlock?[] slotProperties = [];
    private RenderWorld? world;

    public List<Material> Materials { get; set; } = [];

    /// <summary>The first slot's material.</summary>
    public Material Material
    {
        get => MaterialOf(0);
        set
        {
            if (Materials.Count == 0)
                Materials.Add(value);
            else
                Materials[0] = value;
        }
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>
    /// Materials that its first slot may be given later, such as a look that a change of worlds brings. When both
    /// worlds are drawn unseen to ready the driver for that change, it is drawn with each of them too.
    /// </summary>
    public List<Material> LaterMaterials { get; } = [];

    /// <summary>Overrides for every slot.</summary>
    public PropertyBlock Properties => properties ??= new PropertyBlock();

    /// <summary>Whether the main camera shows its layer. It is known before the frame is drawn, so it does not ask what is in view.</summary>
    public bool IsVisible => IsRunning && Camera.Main is { } camera && (camera.CullingMask & Entity.Layer) != 0;

    /// <summary>Its triangles as they are now, if it has any.</summary>
    public abstract Geometry? Geometry { get; }

    /// <summary>From its geometry to the world.</summary>
    public virtual Matrix4x4 Placement => Entity.WorldMatrix;

    protected virtual Material DefaultMaterial => Material.Plain;

    /// <summary>The last material serves any further slots.</summary>
    public Material MaterialOf(int slot) =>
        Materials.Count == 0 ? DefaultMaterial : Materials[Math.Min(slot, Materials.Count - 1)];

    /// <summary>Overrides for one slot, which win over <see cref="Properties"/>.</summary>
    public PropertyBlock SlotProperties(int slot)
    {
        if (slot >= slotProperties.Length)
            Array.Resize(ref slotProperties, slot + 1);
        return slotProperties[slot] ??= new PropertyBlock();
    }

    /// <summary>The value that a shader sees: the slot's, else the renderer's, else the material's.</summary>
    public Vector4 Resolve(ShaderProperty property, int slot = 0) =>
        BlockOf(slot) is { } block && block.TryGet(property, out var value) ? value
        : properties is not null && properties.TryGet(property, out value) ? value
        : MaterialOf(slot).Get(property);

    public bool Overrides(ShaderProperty property, int slot = 0) =>
        BlockOf(slot)?.TryGet(property, out _) == true || properties?.TryGet(property, out _) == true;

    protected override void OnEnable()
    {
        world = App.System<RenderWorld>();
        world.Renderers.Add(this);
    }

    protected override void OnDisable() => world?.Renderers.Remove(this);

    private PropertyBlock? BlockOf(int slot) => slot < slotProperties.Length ? slotProperties[slot] : null;
}
