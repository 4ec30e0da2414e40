/// <summary>Frames what a tutorial talks about for a moment when that tutorial is shown.</summary>
public sealed class TriggerCutsceneCamera : Behaviour
{
    [TutorialId]
    public required string tutorialId;
    public required StateMachine cameraState;

    /// <summary>The bool parameter of <see cref="cameraState"/> that holds the framing.</summary>
    public required string cutSceneName;
    public float cutsceneTime = 1;

    protected override void OnStart() => TutorialManager.Instance?.onTutorialPointTrigger.Add(HandleTutorial);

    private void HandleTutorial(TutorialData tutorial, TutorialTriggerParams? parameters)
    {
        if (tutorial.id == tutorialId)
            StartCoroutine(Frame());
    }

    private IEnumerator<Wait> Frame()
    {
        cameraState.SetBool(cutSceneName, true);
        StrategyCameraSystem.Instance?.DisableInput();
        yield return Wait.Seconds(cutsceneTime);
        cameraState.SetBool(cutSceneName, false);
        StrategyCameraSystem.Instance?.EnableInput();
    }
}
