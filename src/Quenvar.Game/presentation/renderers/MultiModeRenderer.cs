/// <summary>The hubs of one object, one for each world that it is shown in.</summary>
[RunOrder(StageOrder.Renderers)]
public sealed class MultiModeRenderer : Behaviour
{
    public RenderLogRenderer[] renderLogRenderers = [];

    private bool? _isReverse;

    public bool isReverse => _isReverse ??= ShownTime.IsReversed(Entity);

    /// <summary>Gives the logic a log for every kind of renderer that the hubs carry; both worlds share each log.</summary>
    public void BindToLogicComponent(ComponentSystem components)
    {
        foreach (var hub in renderLogRenderers)
            RenderLogInjector.InjectRenderLog(components, hub);
    }

    public RenderLogRenderer? GetRenderer(GameMode mode)
    {
        foreach (var hub in renderLogRenderers)
        {
            if (hub.mode == mode)
                return hub;
        }
        return null;
    }

    public RenderLogRenderer? GetCurrentModeRenderer() =>
        GetRenderer(RenderManager.Instance?.currentMode ?? GameMode.Normal);

    protected override void OnStart() => InitRenderers();

    private void InitRenderers()
    {
        foreach (var hub in renderLogRenderers)
            hub.Init(GameplayDirectorManager.Instance?.GetDirector(DirectorModeOf(hub)));
    }

    private GameMode DirectorModeOf(RenderLogRenderer hub) =>
        !isReverse ? hub.mode
        : hub.mode == GameMode.Normal ? GameMode.NormalReverse
        : GameMode.PlanReverse;
}
