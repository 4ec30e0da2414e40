/// <summary>A panel that stands in the world with its face to the camera, and shows or fades after a delay.</summary>
public sealed class UIWorldSpaceBillboard : Behaviour
{
    /// <summary>While set, a delayed fade that comes due does nothing.</summary>
    public bool forcedHide;
    public ControlGroup? canvasGroup;

    private StateMachine? animator;
    private Entity? target;
    private Coroutine? fadeRoutine;

    /// <summary>Also calls off a fade that is waiting.</summary>
    public void SetShowing(bool show, float delay)
    {
        if (animator is null)
            return;
        StopAllCoroutines();
        StartCoroutine(ShowLater(show, delay));
    }

    public void FadeAlpha(float alpha, float delay, float duration)
    {
        if (canvasGroup is null)
            return;
        fadeRoutine?.Stop();
        fadeRoutine = StartCoroutine(FadeLater(canvasGroup, alpha, delay, duration));
    }

    protected override void OnWake()
    {
        animator = Get<StateMachine>();
        canvasGroup = Get<ControlGroup>();
    }

    protected override void OnStart() => target = Camera.Main?.Entity;

    protected override void OnFixedStep()
    {
        if (target.Exists())
            Entity.Rotation = Rotations.Look(Entity.Position - target.Position);
    }

    private IEnumerator<Wait> ShowLater(bool show, float delay)
    {
        yield return Wait.Seconds(delay);
        animator.OrNull()?.SetBool("Showing", show);
    }

    private IEnumerator<Wait> FadeLater(ControlGroup group, float alpha, float delay, float duration)
    {
        yield return Wait.Seconds(delay);
        if (!forcedHide)
            Tweens.Value(Entity, group.Opacity, alpha, duration, now => group.Opacity = now);
    }
}
