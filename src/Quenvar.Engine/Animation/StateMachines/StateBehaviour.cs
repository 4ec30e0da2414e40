namespace Quenvar.Engine;

/// <summary>Code attached to a state. Each machine works on its own shallow copy, so fields may keep the state's progress.</summary>
public abstract class StateBehaviour
{
    /// <summary>Called when the transition into the state begins, after the old state's exit.</summary>
    public virtual void OnStateEnter(StateMachine machine) { }

    /// <summary>Called at each later update of the machine while the state is current.</summary>
    public virtual void OnStateUpdate(StateMachine machine) { }

    public virtual void OnStateExit(StateMachine machine) { }

    internal StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();
}
