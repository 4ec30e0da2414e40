/// <summary>Walks the girl down the alley and out of it. The curves give her speed as a distance per fixed step.</summary>
public sealed class BlackAlleyGirlController : Behaviour
{
    private const string WALK_BOOL = "Walk";
    private const string SAD_WALK_BOOL = "SadWalk";
    private const string LOOK_TRIGGER = "Look";
    private const string INTRO_TRIGGER = "Intro";
    private const float IntroDelay = 2;
    private const float IntroDuration = 7.2f;

    /// <summary>She begins to slow down at its x.</summary>
    public required Entity walkTarget;
    public Curve walkAccelerateCurve = Curve.Smooth;
    public Curve sadWalkAccelerateCurve = Curve.Smooth;
    public Curve walkDecelerateCurve = new(new(0, 1), new(1, 0, Ease.Smooth));

    /// <summary>A floor symbol's opacity over the seconds since she came near.</summary>
    public Curve symbolAppearCurve = new(new(0, 0), new(2, 1, Ease.Smooth));
    /// <summary>
    /// Added to the symbol's x: at -2.5, a symbol at x 10 starts to light once she is past 7.5.
    /// </summary>
    public float symbolAppearOffset = -2.5f;

    /// <summary>Seconds between her stop and her look, in the last chapter.</summary>
    public float waitDuration = 1;

    /// <summary>Played when she has stopped.</summary>
    public required TimelinePlayer director;

    private StateMachine animator = null!;

    /// <summary>
    /// Looks for the first enabled girl and keeps her for later calls. While none is found the
    /// result is null and the next call searches again.
    /// </summary>
    public static BlackAlleyGirlController? Instance =>
        Current<BlackAlleyGirlController>.Instance ??= Scenes
            .FindAll<BlackAlleyGirlController>()
            .FirstOrDefault(girl => girl.Enabled);

    public Curve appearCurve => symbolAppearCurve;
    public float appearOffset => symbolAppearOffset;

    private static bool IsLastChapter => BlackAlleyController.GetCurrentChapter() == BlackAlleyController.LastChapter;

    public void WalkOut() =>
        StartCoroutine(
            IsLastChapter ? Leave(SAD_WALK_BOOL, sadWalkAccelerateCurve) : Leave(WALK_BOOL, walkAccelerateCurve)
        );

    protected override void OnStart()
    {
        animator = Require<StateMachine>();
        StartCoroutine(Arrive());
    }

    private IEnumerator<Wait> Arrive()
    {
        // The chapter is read from the current scene below, so the walk waits until loading is
        // over.
        while (GameSceneManager.Instance is { IsLoading: true })
            yield return Wait.Frame;

        // Only chapter 1 has the intro, which holds her for 2 + 7.2 = 9.2 seconds before she
        // walks.
        if (BlackAlleyController.GetCurrentChapter() == 1)
        {
            yield return Wait.Seconds(IntroDelay);
            animator.SetTrigger(INTRO_TRIGGER);
            yield return Wait.Seconds(IntroDuration);
        }
        yield return Wait.For(WalkToTarget());

        director.Play();
        if (!IsLastChapter)
            yield break;
        yield return Wait.Seconds(waitDuration);
        animator.SetTrigger(LOOK_TRIGGER);
    }

    private IEnumerator<Wait> WalkToTarget()
    {
        animator.SetBool(WALK_BOOL, true);
        yield return Wait.For(ChangeSpeed(walkAccelerateCurve));

        // She cruises at the value the acceleration ends on, so her speed does not jump between
        // the two phases.
        float speed = walkAccelerateCurve.Evaluate(walkAccelerateCurve.Duration);
        // Only x counts, and it must grow along her forward direction. If she is already past the
        // target, the loop is skipped but she still speeds up and slows down.
        while (Entity.Position.X < walkTarget.Position.X)
        {
            // Kept to detect a walk that makes no progress. A frame with no elapsed time cannot
            // move her, so it is not taken for one.
            var before = Entity.Position.X;
            Move(speed, Time.Delta);
            // A walk that brings her no nearer would never end, and the alley's timeline waits for it.
            if (Entity.Position.X <= before && Time.Delta > 0)
            {
                Log.Warning("[BlackAlleyGirlController] her walk does not lead to its target; she stops where she is");
                break;
            }
            yield return Wait.Frame;
        }

        animator.SetBool(WALK_BOOL, false);
        // Slowing starts at the target and carries her beyond it. The curve holds speeds, not
        // factors of the cruise speed, so its first value has to match that speed for a smooth
        // change.
        yield return Wait.For(ChangeSpeed(walkDecelerateCurve));
    }

    /// <summary>
    /// Moves her each frame while time runs along the curve. A curve of zero duration moves her not
    /// at all.
    /// </summary>
    private IEnumerator<Wait> ChangeSpeed(Curve speed)
    {
        for (float time = 0; time < speed.Duration; time += Time.Delta)
        {
            Move(speed.Evaluate(time), Time.Delta);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Leave(string gait, Curve speed)
    {
        animator.SetBool(gait, true);
        // Has no end of its own: time is clamped to the curve's duration, so she keeps its final
        // speed until the coroutine is stopped.
        for (float time = 0; ; time = Math.Min(time + Time.FixedDelta, speed.Duration))
        {
            Move(speed.Evaluate(time), Time.FixedDelta);
            yield return Wait.FixedStep;
        }
    }

    /// <summary>
    /// Turns a distance per fixed step into one for the given seconds, so frame rate does not
    /// change her pace. With a speed of 0.05 and a fixed step of 0.02 seconds, a frame of 0.01
    /// seconds moves her 0.025.
    /// </summary>
    private void Move(float speed, float seconds) =>
        Entity.Position += Entity.Forward * (speed * seconds / Time.FixedDelta);
}
