/// <summary>Fades a group, which wears a translucent material for as long as it is not solid.</summary>
public sealed class MaterialFader : Behaviour
{
    public float alpha = 1;
    public Material? opaqueMateral;
    public Material? transparentMateral;

    private Renderer[] renderers = [];
    private MaterialGroupColorController materialGroupColorController = null!;

    protected override void OnEnable()
    {
        renderers = [.. GetAllInChildren<Renderer>()];
        materialGroupColorController = Require<MaterialGroupColorController>();
    }

    protected override void OnFrame()
    {
        // Only the alpha is replaced, so a tint that something else gives the group survives the
        // fade.
        materialGroupColorController.color = materialGroupColorController.color.WithAlpha(alpha);
        // Solid means exactly 1: at 0.99 the group already wears the translucent material. If the
        // material for the present state is not given, the renderers keep what they wear, though
        // the alpha is still passed on.
        if ((alpha == 1 ? opaqueMateral : transparentMateral) is not { } material)
            return;
        foreach (var renderer in renderers)
            renderer.Material = material;
    }
}
