/// <summary>Hands models over from their logs to a cutscene, and back.</summary>
public sealed class PreventRenderFromLogicActivator : Behaviour
{
    public List<RenderLogRenderer> renderers = [];

    public void DisableRenderer() => renderers.ForEach(hub => hub.preventRenderFromLogic = true);

    public void ActivateRenderer() => renderers.ForEach(hub => hub.preventRenderFromLogic = false);
}
