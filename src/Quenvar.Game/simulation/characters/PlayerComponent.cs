public enum PlayerType
{
    Girl,
    Cat,
}

/// <summary>Makes its object a character, who follows a plan.</summary>
public sealed class PlayerComponent : LogicComponent
{
    public PlayerType playerType;

    /// <summary>The plan is scripted or remembered, and the player has no say in it.</summary>
    public bool isAI;

    /// <summary>Alive, and has not left by an exit.</summary>
    public bool IsOnStage => owner.Require<LifeComponent>().isAlive && !owner.Require<PlayerExitComponent>().isExit;

    public void Decide(WorldState state)
    {
        if (!IsOnStage)
            return;

        owner.GetComponent<PlayerTimeParadoxComponent>()?.UpdateState(state);
        if (!owner.Require<ProcessableComponent>().IsFree(state))
            return;

        var plan = owner.Require<PlayerCommandComponent>();
        plan.PrepareNextCommand(state);
        if (!plan.HasNextCommand() || !plan.HasCommandAt(state.timeslot))
            return;

        var command = plan.GetCurrentCommand();
        if (command is MoveToCellCommand walk)
            owner.Require<MoveComponent>().RenewDeadEnd(state, walk.targetCell, plan.inputs[plan.inputIndex].timeslot);
        command?.Execute(state);
    }
}
