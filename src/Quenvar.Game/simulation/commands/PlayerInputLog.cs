/// <summary>One entry of a character's plan. Without a command it is a trim: the plan stops there.</summary>
public readonly record struct PlayerInputLog(int timeslot, BaseCommand? command)
{
    public bool IsFinish(WorldState state) =>
        command is null || (command.IsDoOnce() ? timeslot < state.timeslot : command.IsFinish(state));
}
