/// <summary>Asks, once and after a delay, for one tutorial to be shown or hidden. Subclasses decide when.</summary>
public class TutorialTrigger : Behaviour
{
    [TutorialId]
    public required string id;
    public float delayTutorial = 1;

    /// <summary>Read when the delay ends.</summary>
    public bool isHideTrigger;

    /// <summary>A second trigger hides the tutorial at once and re-arms.</summary>
    public bool isToggleTrigger;
    public bool isAlreadyTrigger;

    private Coroutine? waitingRequest;

    public void Trigger()
    {
        if (isAlreadyTrigger && !isToggleTrigger)
            return;
        waitingRequest?.Stop();
        isAlreadyTrigger = !isAlreadyTrigger;
        if (isAlreadyTrigger)
            waitingRequest = StartCoroutine(Request());
        else
            TutorialManager.Instance?.TriggerHideTutorial(id);
    }

    public void ResetToggleFlag() => isToggleTrigger = false;

    private IEnumerator<Wait> Request()
    {
        yield return Wait.Seconds(delayTutorial);
        if (isHideTrigger)
            TutorialManager.Instance?.TriggerHideTutorial(id);
        else
            TutorialManager.Instance?.TriggerTutorialEvent(id);
    }
}
