/// <summary>
/// Calls Trigger when the game manager raises onStartExecuteStart.
/// </summary>
public sealed class OnExecuteStartTutorialTrigger : TutorialTrigger
{
    protected override void OnStart() => GameManager.Instance?.onStartExecuteStart.Add(Trigger);
}
