/// <summary>Answers the signals of one group. A signal carries no value: each one asks for a toggle.</summary>
public sealed class SignalReceiverComponent : LogicComponent
{
    public int groupId;

    /// <summary>Given the sender, or null for a signal sent by group.</summary>
    public Action<WorldState, SceneObject?>? onReceiveSignal;

    public void NotifySignal(WorldState state, SceneObject? sender) => onReceiveSignal?.Invoke(state, sender);
}
