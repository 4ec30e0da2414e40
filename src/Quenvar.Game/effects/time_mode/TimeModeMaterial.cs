/// <summary>Puts a tree of renderers in one of the two worlds: on its layer, and on its side of the sphere between them.</summary>
public sealed partial class TimeModeMaterial : Behaviour
{
    public GameMode timeMode;
    public bool includeChildren = true;
    public bool isSetLayer = true;
    /// <summary>
    /// While set, the next complete OnFrame recomputes the values and writes to renderers that are
    /// out of sight as well.
    /// </summary>
    public bool isFirstUpdate = true;
    public TimeModeMaterialOverrideData? overrideData;

    private readonly List<Renderer> renderers = [];
    /// <summary>
    /// Runs parallel to renderers, index by index, so Init must rebuild both together.
    /// </summary>
    private bool[] isRendererDirty = [];
    /// <summary>
    /// The world that Init last set up. OnFrame compares timeMode with it, so assigning timeMode is
    /// enough to switch worlds.
    /// </summary>
    private GameMode m_timeMode;

    /// <summary>Writes every renderer on the next frame, visible or not.</summary>
    public void ForceUpdate() => isFirstUpdate = true;

    /// <summary>
    /// Collects the renderers afresh, so call it again after renderers are added or removed below
    /// this entity.
    /// </summary>
    public void Init()
    {
        isFirstUpdate = true;
        m_timeMode = timeMode;
        renderers.Clear();
        Collect(Entity);
        isRendererDirty = new bool[renderers.Count];
        if (isSetLayer)
            MoveToOwnWorld();
    }

    protected override void OnEnable() => Init();

    /// <summary>
    /// Takes the written properties off again, so that the renderers do not keep a mask that is no
    /// longer updated.
    /// </summary>
    protected override void OnDisable() => renderers.ForEach(RendererBlocks.ClearBlocks);

    protected override void OnFrame()
    {
        if (timeMode != m_timeMode)
            Init();
        // Leaves isFirstUpdate set, so the first write simply waits until there is a controller.
        if (StageMaterialController.Instance is not { } controller)
            return;

        var own = overrideData.OrNull();
        var first = own?.data ?? controller.timeModeMaterialData;
        TimeModeMaterialOverrideGlobal? second = timeMode switch
        {
            GameMode.Normal => TimeModeMaterialOverrideGlobalNormal.Instance,
            GameMode.Plan => TimeModeMaterialOverrideGlobalPlan.Instance,
            _ => null,
        };
        // A change marks all renderers, but only the visible ones are written now. One that is out
        // of sight keeps its mark, and is written in the first frame that finds it visible, even
        // if nothing is dirty by then.
        if (isFirstUpdate || first.isDirty || second?.data.isDirty == true)
        {
            Array.Fill(isRendererDirty, true);
            Compute(first, own?.invertValue ?? -1, second?.data);
        }

        for (int index = 0; index < renderers.Count; index++)
        {
            var renderer = renderers[index];
            if (!isRendererDirty[index] || !(isFirstUpdate || renderer.IsVisible))
                continue;
            for (int slot = 0; slot < renderer.BlockCount(); slot++)
                Write(renderer.Block(slot), first, second);
            isRendererDirty[index] = false;
        }
        // Cleared only after the loop, which reads it to let renderers through that are out of
        // sight.
        isFirstUpdate = false;
    }

    // A renderer with a time-mode material of its own is that one's, and so is all below it if that one includes children.
    private void Collect(Entity entity)
    {
        var own = entity.GetAll<Renderer>();
        // The root is left out of the test because it carries this very component, and would
        // otherwise count as owned by another.
        var owner = entity != Entity && own.Count > 0 ? entity.Get<TimeModeMaterial>() : null;
        if (owner is null)
            renderers.AddRange(own);
        // If the owner does not include its children, the walk goes on below it, and renderers
        // further down still belong to this material.
        if (!includeChildren || owner is { includeChildren: true })
            return;
        foreach (var child in entity.Children)
            Collect(child);
    }

    private void MoveToOwnWorld()
    {
        var layer = timeMode == GameMode.Normal ? Layers.Normal : Layers.Plan;
        if (timeMode is GameMode.Normal or GameMode.Plan)
        {
            Entity.Layer = layer;
            foreach (var renderer in renderers)
                renderer.Entity.Layer = layer;
        }
        // Only the bits of the worlds are replaced. A Plan light that lit Normal and Ghost lights
        // Plan afterwards, and its other layers stay as they were.
        foreach (var light in includeChildren ? GetAllInChildren<Light>(includeInactive: true) : GetAll<Light>())
            light.CullingMask = light.CullingMask & ~(Layers.Normal | Layers.Plan | Layers.Ghost) | layer;
    }
}
