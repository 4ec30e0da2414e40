/// <summary>
/// Drives a ghost from patrol through noticing, chasing, striking and searching, and back to its
/// post. UpdateState runs the handler of currentState, and the handlers use the shared steps here
/// to choose the next state, set a wait and recolour the cone. Sight comes from ConeviewComponent,
/// which has to be updated before a decision. A meow comes through NotifyLure, which only stores a
/// cell until a handler looks for it. State, post, lure, wait and victim all go into the snapshot,
/// so a restored ghost decides from the same position.
/// </summary>
public enum ChasingEnemyState
{
    IDLE,
    PREPARE_CHASING,
    CHASING,
    ATTACK,
    SEARCHING,
    LURED,
    RETURN,
    CHASINGLURED,
}

/// <summary>
/// A new field has to be added here, in CreateSnapshot, in ApplySnapshot and in Equals, because the
/// handwritten Equals replaces the generated one and would overlook it.
/// </summary>
public readonly record struct ChasingEnemyStateMachineSnapshot(
    ChasingEnemyState currentState,
    Cell? idleCell,
    float idleRotation,
    Cell? luredCell,
    int waitEndTimeslot,
    SceneObject? victim
) : IComponentSnapshot
{
    // Every ghost asks this in every step; objects and cells are one object each, so they need not be read.
    public bool Equals(ChasingEnemyStateMachineSnapshot other) =>
        currentState == other.currentState
        && waitEndTimeslot == other.waitEndTimeslot
        && idleRotation.Equals(other.idleRotation)
        && ReferenceEquals(idleCell, other.idleCell)
        && ReferenceEquals(luredCell, other.luredCell)
        && ReferenceEquals(victim, other.victim);

    /// <summary>
    /// Leaves out the cells and the victim. Equal snapshots still hash alike, since everything
    /// hashed is also compared; those that differ only in a cell or victim merely collide.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(currentState, waitEndTimeslot, idleRotation);
}

/// <summary>A ghost's mind: it patrols, notices, hesitates, chases, strikes, searches and goes back.</summary>
public sealed partial class ChasingEnemyStateMachineComponent : SnapshotComponent<ChasingEnemyStateMachineSnapshot>
{
    /// <summary>
    /// End values for ChangeConeViewColor, which starts from the last one logged: a chase raises
    /// the cone to 1, the search after it lowers it to 0.5, and the return brings it to 0.
    /// </summary>
    private const float NormalCone = 0;
    private const float CuriousCone = 0.5f;
    private const float ChasingCone = 1;

    public required EnemyStateMachineConfig config;
    public ChasingEnemyState currentState;

    /// <summary>Where it last made a patrol decision, and returns to after a search.</summary>
    public Cell? idleCell;
    public float idleRotation;
    /// <summary>
    /// Null when no meow is pending. Otherwise it lasts until FollowLure sees someone, arrives or
    /// finds no way on.
    /// </summary>
    public Cell? luredCell;
    /// <summary>
    /// The first timeslot in which the ghost no longer waits; -1 is before them all.
    /// </summary>
    public int waitEndTimeslot = -1;

    /// <summary>Who came within reach and so began the attack.</summary>
    private SceneObject? victim;

    public Cell CurrentCell => owner.Cell;

    public float CurrentRotation => owner.Require<RotationComponent>().rotation;

    public ConeviewComponent Coneview => owner.Require<ConeviewComponent>();

    /// <summary>
    /// NotifyLure does not check this itself, so whoever calls it has to ask here first.
    /// </summary>
    public bool CanNotifyLure() =>
        currentState
            is not (ChasingEnemyState.PREPARE_CHASING or ChasingEnemyState.CHASING or ChasingEnemyState.ATTACK);

    public void NotifyLure(Cell cell) => luredCell = cell;

    public bool IsWaiting(WorldState state) => state.timeslot < waitEndTimeslot;

    /// <summary>
    /// Replaces a running wait instead of adding to it. A wait of 8 begun in timeslot 10 ends at
    /// 18: 17 still waits, 18 does not.
    /// </summary>
    public void Wait(WorldState state, int duration) => waitEndTimeslot = state.timeslot + duration;

    public void StopWaiting() => waitEndTimeslot = -1;

    /// <summary>The moment of a look-around in which the cone opens to a full circle.</summary>
    public void LookAround(WorldState state)
    {
        // Opening the circle looks again at once, so currentTarget below already covers every
        // direction. It stays open until a later decision closes it.
        Coneview.SetScanAround(state, true);
        if (Coneview.currentTarget is { } target)
            Notice(state, target);
    }

    /// <summary>
    /// True means that the state has just become ATTACK or PREPARE_CHASING, so the caller must not
    /// go on with its own plan.
    /// </summary>
    private bool LookForTargetToChase(WorldState state)
    {
        if (Coneview.currentTarget is not { } target)
            return false;

        if (!TryStartAttack(target))
            Notice(state, target);
        return true;
    }

    /// <summary>
    /// Only prepares the blow; Attack delivers it at a later decision and compares its target with
    /// this victim. Out of reach, nothing changes.
    /// </summary>
    private bool TryStartAttack(SceneObject target)
    {
        if (!AttackSystem.CanAttack(owner, target))
            return false;

        (currentState, victim) = (ChasingEnemyState.ATTACK, target);
        return true;
    }

    private void Notice(WorldState state, SceneObject target)
    {
        Hesitate(state, config.delayBeforeChasing, "ghost_found");
        RotateSystem.LookAt(state, owner, (Coneview.lastSeenCell ?? target.Cell).floorPosition);
        currentState = ChasingEnemyState.PREPARE_CHASING;
        // Locked so that the target stays in view from any side while the ghost hesitates.
        Coneview.LockTarget();
        // Targets are picked from the owners of state.playerComponents, so the PlayerComponent is
        // there.
        RelicSystem.ReportSighting(state, target.Require<PlayerComponent>().playerType);
    }

    private void Hesitate(WorldState state, int duration, string sound)
    {
        owner.LogAnimation(ActionType.Curious, state.timeslot, state.timeslot + duration);
        owner.LogSound(state.timeslot, sound);
        Wait(state, duration);
    }

    private bool CheckIfAnyLuredCell()
    {
        if (luredCell is null)
            return false;

        currentState = ChasingEnemyState.LURED;
        return true;
    }

    private void StartChasing()
    {
        currentState = ChasingEnemyState.CHASING;
        if (Coneview.currentTarget is null)
            Log.Info("Current Tarrget is null");
        // With no one in view this clears the lock, and Chase goes by lastSeenCell.
        Coneview.LockTarget();
    }

    private void StartSearching(WorldState state)
    {
        currentState = ChasingEnemyState.SEARCHING;
        Coneview.ChangeConeViewColor(state, config.coneviewCuriousTransitionDuration, CuriousCone);
    }

    private void StartReturning(WorldState state)
    {
        currentState = ChasingEnemyState.RETURN;
        // The lock outlives the search and ends here; from now on the same character is seen only
        // inside the cone.
        Coneview.FreeLockedTarget();
        Coneview.ChangeConeViewColor(state, config.coneviewNormalTransitionDuration, NormalCone);
    }

    private void MoveToTargetCell(WorldState state, Cell cell) => MoveToCellCommand.DoCommand(state, owner, cell);

    /// <summary>One decision of a walk to where something was seen or heard; false on arrival, or with no way on.</summary>
    private bool TryApproach(WorldState state, Cell? cell)
    {
        if (cell is null || CurrentCell == cell)
            return false;

        var move = owner.Require<MoveComponent>();
        if (!move.CanMoveToNextCell())
        {
            // Asked for only when the walk has no next step. If there is still none afterwards,
            // the callers give up and search.
            move.SetDestination(state, cell);
            if (!move.CanMoveToNextCell())
                return false;
        }
        MoveToTargetCell(state, cell);
        return true;
    }

    protected override ChasingEnemyStateMachineSnapshot CreateSnapshot() =>
        new(currentState, idleCell, idleRotation, luredCell, waitEndTimeslot, victim);

    /// <summary>
    /// Values are matched by position. idleCell and luredCell have the same type, so swapping them
    /// would compile and exchange post and lure.
    /// </summary>
    protected override void ApplySnapshot(ChasingEnemyStateMachineSnapshot snapshot) =>
        (currentState, idleCell, idleRotation, luredCell, waitEndTimeslot, victim) = snapshot;
}
