public sealed partial class ChasingEnemyStateMachineComponent
{
    /// <summary>One decision of a ghost that is not busy.</summary>
    public void UpdateState(WorldState state)
    {
        // The switch runs once, so a state that a handler sets is acted on at the next decision.
        // ChasingEnemyComponent makes the call only when the ghost is alive and free, after
        // refreshing its sight.
        switch (currentState)
        {
            case ChasingEnemyState.IDLE:
                Idle(state);
                break;
            case ChasingEnemyState.PREPARE_CHASING:
                PrepareChasing(state);
                break;
            case ChasingEnemyState.CHASING:
                Chase(state);
                break;
            case ChasingEnemyState.ATTACK:
                Attack(state);
                break;
            case ChasingEnemyState.SEARCHING:
                Search(state);
                break;
            case ChasingEnemyState.LURED:
                HearLure(state);
                break;
            case ChasingEnemyState.CHASINGLURED:
                FollowLure(state);
                break;
            case ChasingEnemyState.RETURN:
                Return(state);
                break;
        }
    }

    /// <summary>Someone in sight comes before a meow, and both before whatever the ghost was about to do.</summary>
    private bool IsHeldUp(WorldState state) => LookForTargetToChase(state) || CheckIfAnyLuredCell() || IsWaiting(state);

    private void Idle(WorldState state)
    {
        Coneview.SetScanAround(state, false);
        // Set before IsHeldUp, so that a ghost that sees someone at its very first decision
        // already has a post to go back to.
        if (idleCell is null)
            RememberPost();
        if (IsHeldUp(state))
            return;

        owner.GetComponent<RoutineComponent>()?.DoRoutine(state);
        // Stored again after the routine, so the post moves along with the patrol instead of
        // staying at the starting cell.
        RememberPost();
    }

    private void RememberPost() => (idleCell, idleRotation) = (CurrentCell, CurrentRotation);

    /// <summary>
    /// Sits out the delay that Notice began. The chase follows even if the target has slipped out
    /// of view by then.
    /// </summary>
    private void PrepareChasing(WorldState state)
    {
        Coneview.SetScanAround(state, false);
        if (IsWaiting(state))
            return;

        Coneview.ChangeConeViewColor(state, config.coneviewChasingTransitionDuration, ChasingCone);
        StartChasing();
    }

    private void Chase(WorldState state)
    {
        Coneview.SetScanAround(state, false);
        if (IsWaiting(state))
            return;

        if (Coneview.currentTarget is not { } target)
        {
            if (!TryApproach(state, Coneview.lastSeenCell))
                StartSearching(state);
        }
        else if (!TryStartAttack(target))
        {
            // Renewed at each decision, because the nearest character may have changed. The locked
            // one stays visible in any direction while the walk turns the ghost.
            Coneview.LockTarget();
            MoveToTargetCell(state, target.Cell);
        }
    }

    private void Attack(WorldState state)
    {
        Coneview.SetScanAround(state, false);

        // The victim cannot outrun a blow that has begun, but someone else must be within reach to take it instead.
        if (Coneview.currentTarget is { } target && (target == victim || AttackSystem.CanAttack(owner, target)))
        {
            AttackSystem.AttackTarget(state, owner, target);
            // Leaving ATTACK in the same decision keeps the ghost from striking again before it
            // has searched.
            StartSearching(state);
        }
        else if (!IsHeldUp(state))
        {
            // Reached only with no one in view, since IsHeldUp is true for any target. Chase then
            // walks to lastSeenCell.
            StartChasing();
        }
    }

    private void Search(WorldState state)
    {
        Coneview.SetScanAround(state, false);
        if (IsHeldUp(state))
            return;

        LookAroundSystem.LookAround(
            state,
            owner,
            config.searchLookAroundDuration,
            config.searchLookAroundTriggerDuration
        );
        // The scan can reach Notice, which sets PREPARE_CHASING. If that has happened by now,
        // returning would overwrite it and free the lock. Otherwise the ghost is already in RETURN
        // while the look-around runs its course.
        if (currentState == ChasingEnemyState.SEARCHING)
            StartReturning(state);
    }

    private void HearLure(WorldState state)
    {
        Hesitate(state, config.delayBeforeLured, "ghost_curious");
        Coneview.ChangeConeViewColor(state, config.coneviewCuriousTransitionDuration, CuriousCone);
        currentState = ChasingEnemyState.CHASINGLURED;
    }

    private void FollowLure(WorldState state)
    {
        // IsHeldUp would not do here: luredCell stays set during the walk, so it would send the
        // ghost back to LURED to hesitate again at every decision.
        if (LookForTargetToChase(state))
        {
            luredCell = null;
        }
        else if (!IsWaiting(state) && !TryApproach(state, luredCell))
        {
            // Cleared before the search, or Search would take the same meow for a new one.
            luredCell = null;
            StartSearching(state);
        }
    }

    private void Return(WorldState state)
    {
        // Without a post, on arrival, or when the routine is itself moving the ghost, there is
        // nothing left to walk, and the patrol resumes at the next decision. The null test also
        // guards the move below.
        if (
            idleCell is null
            || CurrentCell == idleCell
            || owner.GetComponent<RoutineComponent>()?.IsDoingMoveRoutine() == true
        )
        {
            currentState = ChasingEnemyState.IDLE;
            return;
        }

        Coneview.SetScanAround(state, false);
        if (!IsHeldUp(state))
            MoveToTargetCell(state, idleCell);
    }
}
