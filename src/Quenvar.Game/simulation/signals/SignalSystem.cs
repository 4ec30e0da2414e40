public static class SignalSystem
{
    /// <summary>Runs every receiver of the sender's group at once. An object that is wired to nothing sends nothing.</summary>
    public static void SendSignal(WorldState state, SceneObject sender)
    {
        if (sender.GetComponent<SignalSenderComponent>() is { } wiring)
            Send(state, wiring.groupId, sender);
    }

    public static void SendSignal(WorldState state, int groupId) => Send(state, groupId, null);

    private static void Send(WorldState state, int groupId, SceneObject? sender)
    {
        foreach (var receiver in state.signalReceivers)
        {
            if (receiver.groupId == groupId)
                receiver.NotifySignal(state, sender);
        }
    }
}
