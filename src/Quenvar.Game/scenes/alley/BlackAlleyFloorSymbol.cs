/// <summary>A symbol in the alley's pavement that lights up as the girl comes near.</summary>
public sealed class BlackAlleyFloorSymbol : Behaviour
{
    public AudioSource? audioSource;

    private BlackAlleyController? alley;

    /// <summary>It is lit, or lighting up.</summary>
    public bool isAppeared { get; private set; }

    private MeshRenderer spriteRenderer => field ??= Require<MeshRenderer>();

    public void Appear()
    {
        SetOpacity(1);
        isAppeared = true;
    }

    protected override void OnStart()
    {
        alley = Scenes.Find<BlackAlleyController>();

        // A group that the set-up switches on and lights only starts afterwards.
        if (!isAppeared)
            SetOpacity(BlackAlleyGirlController.Instance?.appearCurve.Evaluate(0) ?? 0);
    }

    protected override void OnFrame()
    {
        // Before the set-up neither this nor the girl stands in the right place.
        if (isAppeared || alley is { IsSetUp: false } || BlackAlleyGirlController.Instance is not { } girl)
            return;
        if (girl.Entity.Position.X <= Entity.Position.X + girl.appearOffset)
            return;
        isAppeared = true;
        StartCoroutine(LightUp(girl.appearCurve));
    }

    private IEnumerator<Wait> LightUp(Curve opacity)
    {
        audioSource?.Play();
        for (float time = 0; time < opacity.Duration; time += Time.Delta)
        {
            SetOpacity(opacity.Evaluate(time));
            yield return Wait.Frame;
        }
        SetOpacity(opacity.Evaluate(opacity.Duration));
    }

    private void SetOpacity(float opacity) => spriteRenderer.Color = spriteRenderer.Color.WithAlpha(opacity);
}
