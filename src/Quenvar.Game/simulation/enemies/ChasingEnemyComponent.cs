/// <summary>A ghost. It watches in every timeslot, but acts on what it sees only between actions.</summary>
public sealed class ChasingEnemyComponent : EnemyComponent
{
    public override void Decide(WorldState state)
    {
        if (!owner.Require<LifeComponent>().isAlive)
            return;

        owner.Require<ConeviewComponent>().Update(state);
        if (owner.Require<ProcessableComponent>().IsFree(state))
            owner.Require<ChasingEnemyStateMachineComponent>().UpdateState(state);
    }
}
