/// <summary>Shows nothing itself: it gives its object the log from which the timeline draws the action blocks.</summary>
public sealed class UIRenderLogRenderer : RenderLogRendererAbstract
{
    public UIRenderLogComponent? uiLog;
}
