/// <summary>
/// Calls Trigger when the game manager raises onGameStart, then raises onTrigger even if the
/// tutorial was already asked for.
/// </summary>
public sealed class OnStartPlanningTutorialTrigger : TutorialTrigger
{
    public readonly EventList onTrigger = new();

    protected override void OnStart() => GameManager.Instance?.onGameStart.Add(HandleGameStart);

    private void HandleGameStart()
    {
        Trigger();
        onTrigger.Raise();
    }
}
