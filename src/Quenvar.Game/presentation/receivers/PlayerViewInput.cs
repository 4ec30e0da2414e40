/// <summary>The one place where a click, a key or a button becomes a change of this character's plan.</summary>
public sealed class PlayerViewInput : Behaviour
{
    private const int AtShownTimeslot = -1;

    private PlayerView View => field ??= Entity.Require<PlayerView>();

    private static int ShownTimeslot => Current<RenderManager>.Required.RoundedCurrentTimeslot;

    /// <summary>Nobody is dead at the shown timeslot, and this character has not left.</summary>
    public bool IsInputAllowed() =>
        !IsLostByShownTime()
        && View.logic.Require<PlayerExitComponent>().GetSnapshotAt(ShownTimeslot) is not { isExit: true };

    /// <summary>Someone is dead at the shown timeslot, so the plan is lost there and takes no order.</summary>
    public static bool IsLostByShownTime() => IsReached(Current<PlayerManager>.Required.GetFirstDieTimeslot());

    public bool IsPlayerStartDie() => IsReached(Current<PlayerManager>.Required.GetFirstStartDieTimeslot());

    public bool CanUsePowerTo(PowerTargetInputReceiver powerTargetReceiver) => powerTargetReceiver.IsInArea();

    /// <summary>Replaces the plan from that timeslot on. False when the command is refused.</summary>
    public bool AddPlayerCommand(BaseCommand command, int targetTimeslot = AtShownTimeslot)
    {
        if (!IsInputAllowed())
        {
            Log.Info("[PlayerViewInput] Input is not allowed at the moment");
            return false;
        }

        Replan(targetTimeslot == AtShownTimeslot ? ShownTimeslot : targetTimeslot, command);
        return true;
    }

    public void Trim() => Replan(ShownTimeslot, null);

    public bool MoveTo(Cell cell)
    {
        if (!AddPlayerCommand(CreateMoveToCellCommand(cell)))
            return false;
        GameManager.Instance?.TriggerGameEvent("PLAYER_MOVE");
        return true;
    }

    /// <summary>Orders a move, and gives the timeslot at which it ends on the cell; null when it never does.</summary>
    public int? WalkTo(Cell cell) => MoveTo(cell) ? FindArrival(cell) : null;

    /// <summary>Walks to the switch first if need be. False when the character does not get to press it.</summary>
    public bool PressSwitch(SceneObjectView switchView, Cell cell)
    {
        int? timeslot =
            PlayerManager.GetPlayerCurrentCell() is { } here && here != cell ? WalkTo(cell) : AtShownTimeslot;
        return timeslot is not null && AddPlayerCommand(CreatePressSwitchCommand(switchView), timeslot.Value);
    }

    /// <summary>The next order of her plan after the shown moment presses a switch: she is on her way to it.</summary>
    public bool IsOnHerWayToPress()
    {
        int shown = ShownTimeslot;
        var orders = View.logic.Require<PlayerCommandComponent>().inputs;
        int next = orders.FindIndex(order => order.timeslot > shown);
        return next >= 0 && orders[next].command is PressSwitchCommand;
    }

    /// <summary>
    /// Whether the plan's last order before the shown moment pressed this switch, and that press has taken by then, so
    /// that one more press from where she stands turns the switch back over, which a player who did not see the first
    /// press take does not mean to.
    /// </summary>
    public bool HasJustPressed(SceneObjectView switchView)
    {
        int shown = ShownTimeslot;
        var orders = View.logic.Require<PlayerCommandComponent>().inputs;
        int last = orders.FindLastIndex(order => order.timeslot <= shown);
        return last >= 0
            && orders[last] is { command: PressSwitchCommand press } order
            && press.targetSwitch == switchView.logic
            && order.timeslot + press.pressTrigger <= shown;
    }

    public void UsePower(SceneObjectView targetView)
    {
        if (AddPlayerCommand(CreateUsePowerCommand(targetView)))
            GameManager.Instance?.TriggerGameEvent("PLAYER_USE_POWER");
    }

    public void LureEnemy()
    {
        AddPlayerCommand(CreateLureEnemyCommand());
        GameManager.Instance?.TriggerGameEvent("PLAYER_MEOW");
    }

    public MoveToCellCommand CreateMoveToCellCommand(Cell cell) => new(View.logic, cell);

    public PressSwitchCommand CreatePressSwitchCommand(SceneObjectView switchView) =>
        new(
            View.logic,
            switchView.logic,
            switchView.Entity.Name,
            View.config.pressSwitchDuration,
            View.config.pressSwitchTrigger
        );

    public UsePowerCommand CreateUsePowerCommand(SceneObjectView targetView) =>
        new(
            View.logic,
            targetView.logic,
            targetView.Entity.Name,
            ReactionDuration(targetView.logic) + View.config.powerRepairDuration,
            View.config.powerRepairTrigger
        );

    public LureEnemyCommand CreateLureEnemyCommand() => new(View.logic);

    private static bool IsReached(int timeslot) => timeslot != -1 && ShownTimeslot >= timeslot;

    private static int ReactionDuration(SceneObject target) =>
        target.GetComponent<CollapsedPathComponent>()?.config.animationDuration
        ?? target.GetComponent<EnemyComponent>()?.config.dieDuration
        ?? target.GetComponent<ChasingEnemyComponent>()?.config.dieDuration
        ?? 0;

    private void Replan(int timeslot, BaseCommand? command)
    {
        ProcessManager process = Current<ProcessManager>.Required;
        process.GoToTimeslot(timeslot);
        process.TrimSnapshotsAfter(timeslot);
        View.logic.Require<PlayerCommandComponent>().AddInput(timeslot, command);
        process.Process(-1);
    }

    /// <summary>Processing returns after a bounded number of steps, so a long walk has to be simulated on here.</summary>
    private int? FindArrival(Cell cell)
    {
        ProcessManager process = Current<ProcessManager>.Required;
        CellObjectComponent place = View.logic.Require<CellObjectComponent>();
        while (!cell.Equals(place.cell) && process.currentTimeslot < process.maxTimeslot)
            process.ProcessNext(1);

        int arrival = View.logic.Require<MoveComponent>().currentMovingData.endTimeslot;
        if (!cell.Equals(place.cell) || arrival > process.maxTimeslot)
            return null;
        process.ProcessNext(arrival - process.currentTimeslot);

        int startOfDying = View.logic.Require<LifeComponent>().startDieTimeslot;
        return startOfDying >= 0 && startOfDying <= arrival ? null : Math.Max(arrival, ShownTimeslot);
    }
}
