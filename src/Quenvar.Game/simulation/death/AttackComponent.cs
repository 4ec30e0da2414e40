public sealed class AttackComponent : LogicComponent
{
    public int attackDuration;
}
