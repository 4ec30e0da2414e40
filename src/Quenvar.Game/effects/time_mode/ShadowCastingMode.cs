/// <summary>Decides once whether a whole model casts shadows.</summary>
public sealed class ShadowCastingMode : Behaviour
{
    public bool isCastShadow = true;

    protected override void OnStart()
    {
        var renderers = GetAllInChildren<Renderer>();
        renderers.ForEach(renderer => renderer.CastsShadows = isCastShadow);
    }
}
