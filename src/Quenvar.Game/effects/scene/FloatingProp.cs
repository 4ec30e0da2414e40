/// <summary>A thing adrift, posed in each world by that world's time.</summary>
public sealed class FloatingProp : Behaviour
{
    /// <summary>
    /// Each curve gives a factor for its own axis of amplitude, read across one period of that
    /// axis.
    /// </summary>
    public Curve xCurve = Curve.Linear;
    public Curve yCurve = Curve.Linear;
    public Curve zCurve = Curve.Linear;

    /// <summary>The periods of its turns, in seconds; 0 holds an axis still.</summary>
    public Vector3 interval;

    /// <summary>In degrees.</summary>
    public Vector3 amplitude;
    public Curve floatCurve = Curve.Linear;
    public Vector3 floatInterval;
    public Vector3 floatAmplitude;
    /// <summary>
    /// FloatingPropGroup writes both times; this class reads them and does not advance them.
    /// </summary>
    public float elapsedTimeNormal;
    public float elapsedTimePlan;
    public Entity? normal;
    public Entity? plan;

    protected override void OnFrame()
    {
        Pose(normal, elapsedTimeNormal);
        Pose(plan, elapsedTimePlan);
    }

    /// <summary>
    /// The remainder keeps the time within one period, so 5 seconds with a period of 4 reads the
    /// curve at 0.25. A period of 0 returns early, because dividing by it would give NaN.
    /// </summary>
    private static float Sample(Curve curve, float time, float period) =>
        period == 0 ? 0 : curve.Evaluate(time % period / period);

    private void Pose(Entity? model, float time)
    {
        if (model is null)
            return;
        model.LocalEuler =
            amplitude
            * new Vector3(
                Sample(xCurve, time, interval.X),
                Sample(yCurve, time, interval.Y),
                Sample(zCurve, time, interval.Z)
            );
        // The local position is overwritten each frame, so a lasting offset has to sit on the
        // model's parent.
        model.LocalPosition =
            floatAmplitude
            * new Vector3(
                Sample(floatCurve, time, floatInterval.X),
                Sample(floatCurve, time, floatInterval.Y),
                Sample(floatCurve, time, floatInterval.Z)
            );
    }
}
