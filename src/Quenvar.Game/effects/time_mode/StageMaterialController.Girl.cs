// While the player plans, the real girl stays where she stands, as a pale figure.
public sealed partial class StageMaterialController
{
    public Material? girlNormalMaterial;
    public Material? girlAdditiveMaterial;

    private Entity? girl;

    /// <summary>The girl is shown live, and leaves no figure behind.</summary>
    private bool isRealtime;

    private void FindGirl()
    {
        girl = SceneObjectFinder.FindModelWithTag("Girl", "Normal");
        isRealtime =
            girl is not null
            && SceneObjectFinder.FindModelWithTag("Girl", "Plan")?.GetInChildren<PlayerColorController>()
                is { isRealtime: true };

        // She takes the figure's look only once the worlds change, which is too late for the driver to ready it.
        if (girl is null || isRealtime || girlAdditiveMaterial is not { } figure)
            return;
        var colours = girl.GetInChildren<PlayerColorController>(includeInactive: true);
        var renderers = colours is { renderers.Count: > 0 }
            ? colours.renderers
            : girl.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Where(renderer => renderer.Material.Shader == Shader.Lit)
                .Cast<Renderer>();
        foreach (var renderer in renderers)
        {
            if (!renderer.LaterMaterials.Contains(figure))
                renderer.LaterMaterials.Add(figure);
        }
    }

    private void SetGirlLook(bool isGhost)
    {
        if (girl.OrNull() is not { } model || model.Layer == (isGhost ? Layers.Ghost : Layers.Normal))
            return;

        if (model.GetInChildren<TimeModeMaterial>(includeInactive: true) is { } world)
            (world.timeMode, world.isSetLayer) = (isGhost ? GameMode.Plan : GameMode.Normal, !isGhost);
        if (model.GetInChildren<PlayerColorController>(includeInactive: true) is { } colours)
            colours.material = (isGhost ? girlAdditiveMaterial : girlNormalMaterial) ?? colours.material;
        if (isGhost)
            model.SetLayer(Layers.Ghost);
        // Only her lit body: the flat marks and dials below her never cast a shadow.
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Material.Shader == Shader.Lit)
                renderer.CastsShadows = !isGhost;
        }
    }
}
