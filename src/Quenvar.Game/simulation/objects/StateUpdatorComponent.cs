/// <summary>A check that runs once in every step, after the triggers and before anyone decides.</summary>
public sealed class StateUpdatorComponent : LogicComponent
{
    public Action<WorldState>? onCheckState;

    public void CheckState(WorldState state) => onCheckState?.Invoke(state);
}
