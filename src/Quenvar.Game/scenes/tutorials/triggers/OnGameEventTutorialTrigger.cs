/// <summary>
/// Waits for the game event whose id is gameEventId, then calls Trigger and raises onTrigger, and
/// unsubscribes when destroyed.
/// </summary>
public sealed class OnGameEventTutorialTrigger : TutorialTrigger
{
    public required string gameEventId;
    public readonly EventList onTrigger = new();
    public bool isOnlyTriggerEventOnce;

    private bool wasTriggered;

    protected override void OnStart() => GameManager.Instance?.onGameEvent.Add(HandleGameEvent);

    protected override void OnDestroy() => GameManager.Instance?.onGameEvent.Remove(HandleGameEvent);

    private void HandleGameEvent(GameEvent gameEvent)
    {
        if (gameEvent.id != gameEventId)
            return;
        Trigger();
        // With isOnlyTriggerEventOnce set, the first matching event raises onTrigger and later
        // ones do not; otherwise each match raises it.
        if (!(isOnlyTriggerEventOnce && wasTriggered))
            onTrigger.Raise();
        wasTriggered = true;
    }
}
