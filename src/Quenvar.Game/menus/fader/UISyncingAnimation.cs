/// <summary>The ring that fills and pulses while the cloud save synchronises.</summary>
public sealed class UISyncingAnimation : Behaviour
{
    private const float FillSeconds = 2;
    private const float PulseSeconds = 1;

    public required Image image;
    public required ControlGroup canvasGroup;

    /// <summary>
    /// Null while stopped, which is also what keeps OnFrame from drawing.
    /// </summary>
    private float? elapsed;

    public void PlayAnimation()
    {
        image.Entity.SetActive(true);
        ResetAnimation();
        elapsed = 0;
    }

    public void StopAnimation()
    {
        elapsed = null;
        image.Entity.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Adding to null stays null, so a stopped ring leaves here without touching the image.
        if ((elapsed += Time.Delta) is not { } seconds)
            return;

        image.Fill = Ease.OutExpo.Apply(seconds / FillSeconds % 1);
        // A triangle wave before easing: 0 at 0 s, 1 at 1 s, back to 0 at 2 s, in step with the
        // refilling ring.
        canvasGroup.Opacity = Ease.OutExpo.Apply(1 - MathF.Abs(seconds / PulseSeconds % 2 - 1));
    }

    private void ResetAnimation() => (image.Fill, canvasGroup.Opacity) = (0, 0);
}
