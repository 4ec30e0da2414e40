/// <summary>Press the switch that the actor stands on.</summary>
public sealed class PressSwitchCommand(
    SceneObject actor,
    SceneObject targetSwitch,
    string switchName,
    int pressDuration,
    int pressTrigger
) : BaseCommand(actor, GetEncryptedText(switchName))
{
    public readonly SceneObject targetSwitch = targetSwitch;
    public readonly int pressDuration = pressDuration;
    public readonly int pressTrigger = pressTrigger;

    public override void Execute(WorldState state)
    {
        if (CellFinder.IsOnSameCell(actor, targetSwitch))
            DoCommand(state, actor, targetSwitch, pressDuration, pressTrigger);
    }

    /// <summary>Presses from wherever the actor stands, which is how ghosts do it.</summary>
    public static void DoCommand(
        WorldState state,
        SceneObject actor,
        SceneObject targetSwitch,
        int pressDuration,
        int pressTrigger
    )
    {
        int now = state.timeslot;
        TriggerSystem.StartAction(
            state,
            actor,
            pressDuration,
            pressTrigger,
            world => SignalSystem.SendSignal(world, targetSwitch)
        );
        if (targetSwitch.GetComponent<RotationComponent>() is { } facing)
            RotateSystem.LookAtDirection(now, actor, facing.rotation);

        actor.LogAnimation(ActionType.PressSwitch, now, now + pressDuration);
        actor.LogTimelineBlock(ActionType.PressSwitch, now, now + pressDuration);
        if (actor.HasComponent<SoundLogComponent>())
            targetSwitch.LogSound(now, "switch_pressed");
    }

    public static string GetEncryptedText(string switchName) => $"PressSwitch_{switchName}";

    public static SceneObjectView? GetDecryptedData(string text) => FindNamedView(text);
}
