/// <summary>Gives a character's model its material, tint, outline and see-through colour.</summary>
public sealed class PlayerColorController : Behaviour
{
    public Color color = Color.White;
    public Color emissionColor = Color.Black;
    public Color xRayColor;
    public Color outlineColor = Color.White;
    public float outlineWidth;

    /// <summary>When none are listed, every lit mesh below.</summary>
    public List<Renderer> renderers = [];

    /// <summary>When none is given, the first renderer's.</summary>
    public Material? material;

    /// <summary>The model is shown live: no pale figure is left behind, and the selection leaves it alone.</summary>
    public bool isRealtime;

    /// <summary>Takes its first colours from the material.</summary>
    public bool isFirstAdded = true;

    /// <summary>
    /// One block for each renderer, in the same order, taken on enabling. A renderer added to the
    /// list later gets the material but no colours until the next enabling.
    /// </summary>
    private PropertyBlock[] propBlocks = [];
    private Color m_color;
    private Color m_emissionColor;
    private Color m_xRayColor;
    private Color m_outlineColor;
    private float m_outlineWidth;
    private Material? m_material;
    private bool isForceDirty;

    /// <summary>
    /// The material counts too, so swapping it alone leads to a new write of both materials and
    /// blocks.
    /// </summary>
    public bool isDirty =>
        isForceDirty
        || material != m_material
        || outlineWidth != m_outlineWidth
        || color.DiffersFrom(m_color)
        || emissionColor.DiffersFrom(m_emissionColor)
        || xRayColor.DiffersFrom(m_xRayColor)
        || outlineColor.DiffersFrom(m_outlineColor);

    public void UpdateDirty()
    {
        (m_color, m_emissionColor, m_xRayColor) = (color, emissionColor, xRayColor);
        (m_outlineColor, m_outlineWidth, m_material) = (outlineColor, outlineWidth, material);
        isForceDirty = false;
    }

    protected override void OnWake()
    {
        if (renderers.Count == 0)
            renderers =
            [
                .. GetAllInChildren<MeshRenderer>(includeInactive: true)
                    .Where(renderer => renderer.Material.Shader == Shader.Lit),
            ];
        // With no renderer there is nothing to read: the material and colours stay as set, and
        // isFirstAdded stays true.
        if (renderers is not [{ Material: var first }, ..])
            return;

        material ??= first;
        // Setting the flag to false beforehand keeps the colours already in the fields; the
        // material has been filled in either way.
        if (!isFirstAdded)
            return;
        // The values come from the first renderer's own material, even when a different one was
        // given in the material field.
        color = first.GetColor(ColorProperties.Tint);
        emissionColor = first.GetColor(ColorProperties.Emission);
        outlineColor = first.GetColor(ColorProperties.OutlineColor);
        xRayColor = first.GetColor(ColorProperties.XRay);
        outlineWidth = first.GetFloat(ColorProperties.OutlineWidth);
        isFirstAdded = false;
    }

    protected override void OnEnable()
    {
        propBlocks = [.. renderers.Select(renderer => renderer.Properties)];
        // OnDisable emptied the blocks while the remembered values stayed, so without the flag an
        // unchanged colour would look written and the model would stay uncoloured.
        isForceDirty = true;
        OnFrame();
    }

    /// <summary>
    /// Only the blocks are undone. The renderers go on wearing the material they were given.
    /// </summary>
    protected override void OnDisable() => Array.ForEach(propBlocks, prop => prop.Clear());

    protected override void OnFrame()
    {
        if (!isDirty)
            return;
        // Every listed renderer gets the one shared material; when there is none, each keeps its
        // own.
        foreach (var renderer in renderers)
            renderer.Material = material ?? renderer.Material;
        foreach (var prop in propBlocks)
        {
            prop.SetColors(color, emissionColor, outlineColor, outlineWidth);
            prop.Set(ColorProperties.XRay, xRayColor);
        }
        UpdateDirty();
    }
}
