/// <summary>The overlay that covers scene changes. A fade that is superseded lets its caller go on.</summary>
public sealed class UIScreenFader : Behaviour
{
    public required Curve showCurve;
    public float defaultDuration = 1;
    public required Image blocker;

    private Coroutine? latestFade;

    public static UIScreenFader? Instance => Current<UIScreenFader>.Instance;

    public static void SetColor(Color color) => Instance?.blocker.Color = color.WithAlpha(Instance.blocker.Color.A);

    public static void SetColorWhite() => SetColor(Color.White);

    public static void SetColorBlack() => SetColor(Color.Black);

    /// <param name="duration">0 for the default.</param>
    public static IEnumerator<Wait> Show(bool immediate = false, float duration = 0, float alpha = 1)
    {
        if (Instance is { } fader)
            yield return fader.BeginFade(alpha, immediate, duration);
    }

    /// <param name="duration">0 for the default.</param>
    public static IEnumerator<Wait> Hide(bool immediate = false, float duration = 0)
    {
        if (Instance is not { } fader)
            yield break;

        var fade = fader.BeginFade(0, immediate, duration);
        yield return fade;
        if (fade == fader.latestFade)
            fader.Entity.SetActive(false);
    }

    protected override void OnWake()
    {
        if (!Current<UIScreenFader>.KeepFirst(this))
            return;

        Entity.SetActive(false);
    }

    private Coroutine BeginFade(float alpha, bool immediate, float duration)
    {
        Entity.SetActive(true);
        StopAllCoroutines();
        return latestFade = StartCoroutine(Fade(alpha, immediate, duration > 0 ? duration : defaultDuration));
    }

    private IEnumerator<Wait> Fade(float alpha, bool immediate, float duration)
    {
        var start = blocker.Color;
        var target = start.WithAlpha(alpha);
        blocker.BlocksPointer = true;
        for (float t = immediate ? 1 : 0; t < 1; )
        {
            blocker.Color = Color.Lerp(start, target, showCurve.Evaluate(t));
            t += Time.Delta / duration;
            yield return Wait.Frame;
        }

        blocker.Color = target;
        // Whoever asked for a clear screen may be gone by now, and with it the step that switches the overlay off.
        blocker.BlocksPointer = alpha > 0;
    }
}
