/// <summary>A blocker that a signal switches on and off at once.</summary>
public sealed class PathBlockView : SceneObjectView
{
    public bool isBlocking;

    /// <summary>The block keeps its state when time goes back.</summary>
    public bool persistState;

    private PathBlockComponent Block => logic.Require<PathBlockComponent>();

    public override void CreateLogic()
    {
        logic.AddComponent(new CellObjectComponent());
        logic.AddComponent(new ActionTriggerComponent());
        logic.AddComponent(new PathBlockComponent(isStatic: false) { persistState = persistState });
        this.TryAddSignalReceiver(ToggleBlock);
    }

    public override void ApplyRenderToLogic()
    {
        logic.PlaceAt(Entity.Position);
        Block.isBlocking = isBlocking;
    }

    public void ToggleBlock(WorldState state, SceneObject? sender)
    {
        Block.isBlocking = !Block.isBlocking;
        EnvironmentSystem.SetDirty(state);
    }
}
