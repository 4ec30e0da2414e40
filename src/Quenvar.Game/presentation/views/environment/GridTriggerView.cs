/// <summary>A square that sends its signal once, when a character first stands on it.</summary>
public sealed class GridTriggerView : SceneObjectView
{
    /// <summary>The trigger stays fired when time goes back.</summary>
    public bool persistState;

    public override void CreateLogic()
    {
        var trigger = logic.AddComponent(new GridTriggerComponent { persistState = persistState });
        logic.AddComponent(new CellObjectComponent());
        if (this.TryAddSignalSender())
            logic.AddStateUpdator(trigger.UpdateState);
    }

    public override void ApplyRenderToLogic() => logic.PlaceAt(Entity.Position);
}
