/// <summary>One world of a stage, Normal or Plan: its clock, and the lerps that carry the clock to a timeslot.</summary>
public sealed class WorldRenderer : Behaviour
{
    public required RenderConfig config;
    public GameMode mode;

    /// <summary>Set by the render manager when it starts.</summary>
    public GlobalClock globalClock = null!;
    public readonly EventList onLerpFinish = new();
    /// <summary>
    /// Bounds a target only while it is above 0, so -1 stands for no limit.
    /// </summary>
    public float timeslotLimit = -1;

    private Coroutine? lerp;

    public float defaultLerpSpeed => config.lerpSpeed;
    public float timelineEaseInDuration => config.timelineEaseInDuration;

    public void LerpToTimeslot(float target) => LerpToTimeslot(target, defaultLerpSpeed);

    public void LerpToTimeslot(float target, float lerpSpeed) => StartLerp(AtSpeed(target, lerpSpeed));

    public void LerpToTimeslot(float target, float duration, Curve curve) => StartLerp(Along(target, duration, curve));

    public void StopLerp() => lerp?.Stop();

    /// <summary>
    /// With a limit of 30, a target of 45 becomes 30 and a target of 20 stays 20. With the limit at
    /// -1, 45 stays 45.
    /// </summary>
    public float BoundToConditionBoundMaxTimeslot(float target) =>
        timeslotLimit > 0 ? Math.Min(target, timeslotLimit) : target;

    public void UpdateTimeslotLimit() => timeslotLimit = -1;

    private void StartLerp(IEnumerator<Wait> routine)
    {
        // One lerp at a time may drive the clock, because each one writes it every frame.
        StopLerp();
        lerp = StartCoroutine(routine);
    }

    /// <summary>Gives way silently as soon as someone else, the player's scrubbing above all, moves the clock.</summary>
    private IEnumerator<Wait> AtSpeed(float target, float speed)
    {
        var reached = globalClock.Timeslot;
        var forwards = target >= reached;
        // A clock that already stands on the target ends the lerp here, so onLerpFinish is not
        // raised.
        if (MathFinder.IsFloatEqual(reached, target))
            yield break;
        while (true)
        {
            yield return Wait.Frame;
            // The clock should still hold what this loop wrote last. Any other value means someone
            // else moved it, and the lerp ends without arriving or raising onLerpFinish.
            if (!MathFinder.IsFloatEqual(globalClock.Timeslot, reached))
                yield break;
            reached += Time.Delta * speed * (forwards ? 1 : -1);
            // The comparison flips once a step passes the target. Going from 9.8 to 10 with a step
            // of 0.5 reaches 10.3, so the loop ends and Arrive sets exactly 10.
            if ((target >= reached) != forwards || MathFinder.IsFloatEqual(reached, target))
                break;
            globalClock.Timeslot = reached;
        }
        Arrive(target);
    }

    private IEnumerator<Wait> Along(float target, float duration, Curve curve)
    {
        var start = globalClock.Timeslot;
        for (var progress = 0f; progress < 1; )
        {
            yield return Wait.Frame;
            // A duration of 0 or less finishes after one frame and avoids the division. Unlike
            // AtSpeed, this loop overwrites whatever others do to the clock.
            progress = duration > 0 ? Maths.Clamp01(progress + Time.Delta / duration) : 1;
            globalClock.Timeslot = start + curve.Evaluate(progress) * (target - start);
        }
        // Lands on the target even if the curve does not end at 1.
        Arrive(target);
    }

    private void Arrive(float target)
    {
        globalClock.Timeslot = target;
        onLerpFinish.Raise();
    }
}
