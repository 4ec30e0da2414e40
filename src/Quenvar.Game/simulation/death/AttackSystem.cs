public static class AttackSystem
{
    /// <summary>The character is on the attacker's square or one of the eight around it, with nothing in between.</summary>
    public static bool CanAttack(SceneObject attacker, SceneObject target) =>
        target.Require<PlayerComponent>().IsOnStage
        && CellFinder.IsInRadius(attacker.Cell, target.Cell, 2)
        && PathFinder
            .CanMove(attacker.Cell, target.Cell, attacker.Require<MoveComponent>(), isStaticOnly: false)
            .canMove;

    public static void AttackTarget(WorldState state, SceneObject attacker, SceneObject target)
    {
        int now = state.timeslot;
        int end = now + attacker.Require<AttackComponent>().attackDuration;
        attacker.Require<ProcessableComponent>().nextFreeTimeslot = end + 1;
        attacker.LogAnimation(ActionType.Attack, now, end);
        if (!target.Require<LifeComponent>().isAlive)
            return;

        attacker.LogSound(now, "ghost_hit");
        RotateSystem.LookAt(
            state,
            attacker,
            target.GetComponent<MoveComponent>()?.GetCurrentPosition(state) ?? target.Cell.floorPosition
        );
        DieSystem.DieByHit(state, target, attacker);
    }
}
