/// <summary>A hint that a scripted scene fills with a ready text.</summary>
public sealed class UITutorialTextPanel : Behaviour
{
    public required Box content;
    public required Label tutorialText;

    public bool Showing => animator.GetBool("Showing");

    private StateMachine animator => Require<StateMachine>();

    /// <summary>
    /// Deactivates the box at wake; the class does not turn it on again itself but only sets the
    /// Showing flag.
    /// </summary>
    protected override void OnWake() => content.Entity.SetActive(false);

    protected override void OnStart() => Hide();

    public void ShowText(string text, float delayBeforeShow) => StartCoroutine(ShowAfter(text, delayBeforeShow));

    public void Hide() => animator.SetBool("Showing", false);

    private IEnumerator<Wait> ShowAfter(string text, float delay)
    {
        // A zero or negative delay skips the wait.
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // The text is set before the flag, so the box does not open on the old one.
        tutorialText.Text = text;
        animator.SetBool("Showing", true);
    }
}
