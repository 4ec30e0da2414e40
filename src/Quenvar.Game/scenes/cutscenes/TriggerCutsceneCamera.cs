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

    /// <summary>The wheel, Z, a right drag, the camera stick or a pinch.</summary>
    private static bool IsCameraAskedFor =>
        InputChecker.mouseScrollWheelAxis != 0
        || InputChecker.toggleZoomDown
        || InputChecker.rightClickHold
        || InputChecker.IsMovingCamera
        || Input.Touches.Count > 1;

    // On the desktop, a player who reaches for the camera during the glance takes it back at once, and the wheel or
    // key that did so already moves it, rather than do nothing for the rest of the glance.
    private IEnumerator<Wait> Frame()
    {
        cameraState.SetBool(cutSceneName, true);
        StrategyCameraSystem.Instance?.DisableInput();
        for (float left = cutsceneTime; left > 0 && !IsCameraAskedFor; left -= Time.Delta)
            yield return Wait.Frame;
        cameraState.SetBool(cutSceneName, false);
        if (!UIExecute.IsExecuted)
            StrategyCameraSystem.Instance?.EnableInput();
    }
}
