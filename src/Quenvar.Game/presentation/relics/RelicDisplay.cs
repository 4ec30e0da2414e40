/// <summary>The relic's model: hidden until a plan first completes the stage, and replaced once it is collected.</summary>
public sealed class RelicDisplay : Behaviour
{
    private const float SecondsBeforeReveal = 0.2f;
    private const float SecondsOfReveal = 1.5f;

    public required StateMachine animator;
    public RelicView? view;
    public required Template collectedRelicTemplate;

    /// <summary>The burst of the reveal, and its colour while the relic is out.</summary>
    public ParticleEmitter? fanfare;
    public Color outFanfareColor = new(0.55f, 0.52f, 0.62f);
    private Color? goldFanfareColor;
    public bool revealed;
    public bool collected;

    public void ShowRevealAnimation()
    {
        revealed = true;
        animator.SetBool("Reveal", true);
    }

    public void ShowCollectedRelic()
    {
        var model = collectedRelicTemplate.Instantiate(Entity);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
    }

    public void HandleOnMissionComplete()
    {
        Log.Info("[HandleOnMissionComplete]");
        if (revealed || view is null)
            return;

        // The plan can complete a second time during the pause before the animation.
        revealed = true;
        RelicManager.Instance?.RevealRelic(view.id);
        StartCoroutine(Reveal());
    }

    protected override void OnStart()
    {
        var relics = RelicManager.Instance;
        if (relics is null or { config.disable: true })
        {
            Log.Info("[RelicDisable::Start] Relic is disabled");
            return;
        }
        if (view is null)
        {
            Log.Error("[RelicDisplay::Start] view is null");
            return;
        }

        revealed = relics.IsRelicRevealed(view.id);
        collected = relics.IsRelicCollected(view.id);
        Log.Info($"[RelicDisplay::Start] Relic Revealed: {revealed}");
        if (revealed)
            ShowRevealAnimation();
        if (collected)
            ShowCollectedRelic();
        else
            GameManager.Instance?.onMissionComplete.Add(HandleOnMissionComplete);
    }

    // The reveal bursts in gold only over a relic that is on at the shown moment, and in dust over one that is out,
    // wherever the game runs: the reveal says where the relic is, and golden sparks over a dark stone read as if it
    // were kept.
    private void TintFanfare()
    {
        if (
            fanfare is null
            || view?.Entity.Find("Plan")?.GetInChildren<RelicShine>(includeInactive: true) is not { } shine
        )
            return;
        goldFanfareColor ??= fanfare.Color;
        fanfare.Color = shine.shine.IsActive ? goldFanfareColor.Value : outFanfareColor;
    }

    private IEnumerator<Wait> Reveal()
    {
        StrategyCameraSystem.Instance?.ShowRelic(true);
        GameManager.Instance?.DisableInput();
        yield return Wait.Seconds(SecondsBeforeReveal);
        TintFanfare();
        ShowRevealAnimation();
        yield return Wait.Seconds(SecondsOfReveal);
        GameManager.Instance?.EnableInput();
        StrategyCameraSystem.Instance?.ShowRelic(false);
    }
}
