/// <summary>Tints, lights and outlines a group of renderers.</summary>
public sealed class MaterialGroupColorController : Behaviour
{
    private const int AllSlots = -1;

    public Color color = Color.White;
    public Color emissionColor = Color.Black;
    /// <summary>
    /// AllSlots writes to every block of each renderer. Any other value writes to that one slot, so
    /// controllers with different slot numbers can share a renderer.
    /// </summary>
    public int materialIndex = AllSlots;
    public Color outlineColor = Color.White;
    public float outlineWidth;
    public bool includeChildren = true;

    private readonly List<Renderer> renderers = [];
    private Color m_color;
    private Color m_emissionColor;
    private Color m_outlineColor;
    private float m_outlineWidth;
    private bool m_forceDirty;

    /// <summary>
    /// Compares with the values of the last write. The forced flag covers what the values can't
    /// show: renderers that were just collected and hold none of these colours yet.
    /// </summary>
    public bool isDirty =>
        m_forceDirty
        || outlineWidth != m_outlineWidth
        || color.DiffersFrom(m_color)
        || emissionColor.DiffersFrom(m_emissionColor)
        || outlineColor.DiffersFrom(m_outlineColor);

    /// <summary>
    /// The renderers are collected once and kept, so call this again after adding or removing any
    /// below. It also forces a write, which the newcomers need even if no colour has changed.
    /// </summary>
    public void Init()
    {
        renderers.Clear();
        Collect(Entity);
        SetDirty();
    }

    public void SetDirty() => m_forceDirty = true;

    public void UpdateDirty()
    {
        (m_color, m_emissionColor, m_outlineColor, m_outlineWidth) = (color, emissionColor, outlineColor, outlineWidth);
        m_forceDirty = false;
    }

    protected override void OnEnable() => Init();

    /// <summary>
    /// Goes through the same blocks that were written, so with a single slot chosen the other slots
    /// keep their values.
    /// </summary>
    protected override void OnDisable() => ForEachBlock(static (_, prop) => prop.Clear());

    protected override void OnLateFrame()
    {
        if (!isDirty)
            return;
        ForEachBlock(
            static (group, prop) =>
                prop.SetColors(group.color, group.emissionColor, group.outlineColor, group.outlineWidth)
        );
        // Must follow the write: it marks the present values as written, and calling it earlier
        // would lose the change.
        UpdateDirty();
    }

    private void ForEachBlock(Action<MaterialGroupColorController, PropertyBlock> action)
    {
        foreach (var renderer in renderers)
        {
            if (materialIndex != AllSlots)
            {
                action(this, renderer.SlotProperties(materialIndex));
                continue;
            }
            for (int slot = 0; slot < renderer.BlockCount(); slot++)
                action(this, renderer.Block(slot));
        }
    }

    private void Collect(Entity entity)
    {
        // A rival is another controller on the same entity that has the same slot setting. Without
        // this check both would write the same blocks and the later one would win.
        var rival =
            entity.Get<MaterialGroupColorController>() is { } other
            && other != this
            && other.materialIndex == materialIndex
                ? other
                : null;
        if (rival is null)
            renderers.AddRange(entity.GetAll<Renderer>());
        // A rival that includes its children owns everything below it, so the walk stops. One that
        // doesn't keeps only its own entity: with this controller on A, such a rival on child B
        // and a renderer on grandchild C, this one takes A and C and skips B.
        if (!includeChildren || rival is { includeChildren: true })
            return;
        foreach (var child in entity.Children)
            Collect(child);
    }
}
