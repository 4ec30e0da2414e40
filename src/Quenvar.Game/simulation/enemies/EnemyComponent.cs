/// <summary>Makes its object an enemy, which decides in every step after the characters have.</summary>
public abstract class EnemyComponent : LogicComponent
{
    public required EnemyConfig config;

    public abstract void Decide(WorldState state);
}
