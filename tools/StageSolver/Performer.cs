/*
 * Wraps one player character for the solver: what it is doing, what the interface would accept
 * from it now, and how an order becomes a game command. Orders wait in Waiting until they are
 * handed to Give, which adds them to the character's command component. The targets are looked up
 * by the names that orders use. Forget empties both lists before another run.
 */
namespace Quenvar.StageSolver;

/// <summary>A character that the player controls, with the orders that it has yet to be given.</summary>
public sealed class Performer(PlayerView view, IReadOnlyDictionary<string, SceneObjectView> targets)
{
    private readonly SceneObject logic = view.logic;
    private readonly PlayerCommandComponent plan = view.logic.Require<PlayerCommandComponent>();

    public PlayerType Type => view.config.playerType;
    public Queue<Order> Waiting { get; } = new();
    public Cell Cell => logic.Cell;
    /// <summary>
    /// Zero also stands for a character that holds no energy at all.
    /// </summary>
    public int Energy => logic.GetComponent<TimeEnergyHolderComponent>()?.energyAmount ?? 0;
    public bool IsOnStage => logic.Require<PlayerComponent>().IsOnStage;

    /// <summary>
    /// Needs a character on stage and free, whose last command is finished. One with no commands
    /// yet counts as idle.
    /// </summary>
    public bool IsIdle(WorldState state) =>
        IsOnStage
        && logic.Require<ProcessableComponent>().IsFree(state)
        && (plan.inputs is not [.., var last] || last.IsFinish(state));

    public bool HasWayTo(Cell cell) => logic.Require<MoveComponent>().CanMoveToCell(cell);

    /// <summary>Whether the interface would let a player give this order at the world's timeslot.</summary>
    public bool MayBeGiven(Order order, WorldState state) =>
        order.Verb switch
        {
            Verb.Move => CellFinder.GetFloorCell(order.Square) is { } cell
                && !CellFinder.IsCellBlocked(cell, false).blocked,
            Verb.Press => logic.HasComponent<InteractableActorComponent>()
                && CellFinder.IsOnSameCell(logic, targets[order.Target].logic),
            Verb.Power => Energy > 0
                && targets.TryGetValue(order.Target, out var target)
                && IsInReach(target.logic, state.timeslot),
            _ => logic.GetComponent<LureEnemyComponent>()?.cooldownEndTimeslot < state.timeslot
                && !CellFinder.IsChannelCell(Cell),
        };

    /// <summary>
    /// Checks nothing itself, so MayBeGiven should hold first: a move needs a square with a floor
    /// cell, and a press or power needs a known target.
    /// </summary>
    public void Give(Order order)
    {
        var input = view.Entity.Require<PlayerViewInput>();
        plan.AddInput(
            order.Timeslot,
            order.Verb switch
            {
                Verb.Move => input.CreateMoveToCellCommand(CellFinder.GetFloorCell(order.Square)!),
                Verb.Press => input.CreatePressSwitchCommand(targets[order.Target]),
                Verb.Power => input.CreateUsePowerCommand(targets[order.Target]),
                _ => input.CreateLureEnemyCommand(),
            }
        );
    }

    /// <summary>
    /// Drops the commands already given as well as the orders still waiting.
    /// </summary>
    public void Forget()
    {
        plan.inputs.Clear();
        Waiting.Clear();
    }

    /// <summary>
    /// A path can be a target only while it is collapsed. Anything else must be alive, and the
    /// character must have the power to kill.
    /// </summary>
    private bool IsInReach(SceneObject target, int timeslot) =>
        target.GetComponent<CollapsedPathComponent>() is { } path
            ? path.isCollapsed && path.IsInRadius(Cell, view.config.powerRadius)
            : view.hasKillPower
                && target.Require<LifeComponent>().isAlive
                && AreaFinder.IsPowerTargetInArea(target, logic, timeslot, view.config.powerRadius);
}
