/// <summary>The pieces of logic that many kinds of view build in the same way.</summary>
public static class ViewWiring
{
    public static void PlaceAt(this SceneObject logic, Vector3 position) =>
        Current<CellManager>.Required.AddObjectFromWorldPosition(logic.GetComponent<CellObjectComponent>(), position);

    /// <summary>Runs the check once in every step of the simulation.</summary>
    public static void AddStateUpdator(this SceneObject logic, Action<WorldState> check) =>
        logic.AddComponent(new StateUpdatorComponent { onCheckState = check });

    /// <summary>Makes the logic a sender if the view's entity carries a sender view.</summary>
    public static bool TryAddSignalSender(this SceneObjectView view)
    {
        if (view.Get<SignalSenderView>() is not { } sender)
            return false;
        view.logic.AddComponent(new SignalSenderComponent { groupId = sender.groupId });
        return true;
    }

    /// <summary>Makes the logic a receiver if the view's entity carries a receiver view.</summary>
    public static void TryAddSignalReceiver(this SceneObjectView view, Action<WorldState, SceneObject?> onReceiveSignal)
    {
        if (view.Get<SignalReceiverView>() is { } receiver)
            view.logic.AddComponent(
                new SignalReceiverComponent { groupId = receiver.groupId, onReceiveSignal = onReceiveSignal }
            );
    }
}
