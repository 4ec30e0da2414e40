/// <summary>A gate on the edge between two squares, opened and closed by signals.</summary>
public sealed class DoorView : ModelledView
{
    public required DoorConfig config;
    public bool isOpen;

    private PathBlockComponent Block => logic.Require<PathBlockComponent>();

    public override void CreateLogic()
    {
        logic.AddComponent(new CellObjectComponent());
        logic.AddComponent(new ActionTriggerComponent());
        logic.AddComponent(new PathBlockComponent(isStatic: false));
        BindRenderers();
        logic.GetComponent<StateRenderLogComponent>()?.removeDuplicateLog = true;
        SaveInitialState(StateValue(isOpen));
        this.TryAddSignalReceiver(Toggle);
    }

    public override void ApplyRenderToLogic()
    {
        logic.PlaceAt(Entity.Position);
        RenderLogInjector.ApplyRenderToDefaultOnLog(logic, ShownModel);
        Block.isBlocking = !isOpen;
    }

    /// <summary>A second signal before the first has taken effect cancels both, in the logic and on screen.</summary>
    public void Toggle(WorldState state, SceneObject? sender)
    {
        var now = state.timeslot;
        var open = !Block.isBlocking;
        TriggerSystem.SetTrigger(state, logic, now + config.triggerTimeslot, Flip, interrupt: false);
        logic.LogState(now, StateValue(open), StateValue(!open), config.animationDuration);
        // The sound is of the movement that the signal starts: an open door closes.
        logic.LogSound(now, open ? "door_close" : "door_open");
    }

    private float StateValue(bool open) => open ? config.openStateValue : 1 - config.openStateValue;

    private void Flip(WorldState state)
    {
        Block.isBlocking = !Block.isBlocking;
        EnvironmentSystem.SetDirty(state);
    }
}

public sealed class DoorConfig : Asset
{
    public int animationDuration = 3;

    /// <summary>Timeslots from the signal until the way opens or closes.</summary>
    public int triggerTimeslot = 1;

    /// <summary>The state value of an open door; a closed one shows 1 minus this.</summary>
    public float openStateValue = 1;
}
