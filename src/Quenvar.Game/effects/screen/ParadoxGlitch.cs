/// <summary>Fires the glitch on the same entity in short jolts at random moments.</summary>
public sealed class ParadoxGlitch : Behaviour
{
    /// <summary>
    /// Marks a wait whose length is still to be drawn. Any real wait is 0 or more, so the interval
    /// and uptime limits must not be negative.
    /// </summary>
    private const float NotDrawn = -1;

    public float weight;
    public float minInterval = 0.1f;
    public float maxInterval = 1;
    public float minMagnitude = 0.2f;
    public float maxMagnitude = 1;
    public float minUptime = 0.01f;
    public float maxUptime = 0.1f;

    private float nextInterval = NotDrawn;
    private float nextUptime = NotDrawn;
    /// <summary>
    /// Seconds in the current phase, including the frame that entered it.
    /// </summary>
    private float elapsedTime;
    private Phase state;
    private GlitchController glitchController = null!;

    private enum Phase
    {
        Waiting,
        Up,
    }

    protected override void OnStart() => glitchController = Require<GlitchController>();

    protected override void OnFrame()
    {
        if (weight == 0)
        {
            // A jolt that is cut short would otherwise stay on the screen for good.
            if (state == Phase.Up)
                glitchController.weight = 0;
            Enter(Phase.Waiting);
            return;
        }

        if (state == Phase.Waiting && HasPassed(ref nextInterval, minInterval, maxInterval))
        {
            // The weight is read once per jolt, so a change shows at the next one; only a weight
            // of 0 cuts a running jolt short.
            glitchController.weight = Draw(minMagnitude, maxMagnitude) * weight;
            Enter(Phase.Up);
        }
        else if (state == Phase.Up && HasPassed(ref nextUptime, minUptime, maxUptime))
        {
            glitchController.weight = 0;
            Enter(Phase.Waiting);
        }
        elapsedTime += Time.Delta;
    }

    private static float Draw(float least, float most) => float.Lerp(least, most, App.Random.NextSingle());

    /// <summary>
    /// The first call in a phase draws the length and returns false, and later calls compare it
    /// with the elapsed time. A jolt therefore lasts at least two frames, however short its drawn
    /// uptime.
    /// </summary>
    private bool HasPassed(ref float wait, float least, float most)
    {
        if (wait >= 0)
            return wait <= elapsedTime;
        wait = Draw(least, most);
        return false;
    }

    /// <summary>
    /// Clearing both waits makes each phase draw a new length.
    /// </summary>
    private void Enter(Phase phase) => (state, elapsedTime, nextInterval, nextUptime) = (phase, 0, NotDrawn, NotDrawn);
}
