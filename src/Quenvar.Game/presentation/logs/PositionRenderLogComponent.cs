/// <summary>Where an object stands at a timeslot: y is the world's z.</summary>
public record struct PositionLog(int timeslot, float x, float y, bool isInterrupter = false) : IKeyframeLog
{
    public Vector2 position
    {
        readonly get => new(x, y);
        set => (x, y) = (value.X, value.Y);
    }
}

public sealed class PositionRenderLogComponent : KeyframeLogComponent<PositionLog>
{
    /// <summary>
    /// SaveLog asks this to drop a repeat. Coordinates go through IsFloatEqual instead of the
    /// record's own equality.
    /// </summary>
    public override bool IsSameAsLastLog(PositionLog log) =>
        logs is [.., var last]
        && last.timeslot == log.timeslot
        && MathFinder.IsFloatEqual(last.x, log.x)
        && MathFinder.IsFloatEqual(last.y, log.y)
        && last.isInterrupter == log.isInterrupter;

    /// <summary>
    /// Gives the point where an interrupter stops a move: going from x 0 at timeslot 10 to x 4 at
    /// 20, a stop at 15 has progress 0.5 and x 2.
    /// </summary>
    protected override PositionLog Between(PositionLog from, PositionLog to, float progress, int timeslot) =>
        new() { timeslot = timeslot, position = from.position + (to.position - from.position) * progress };
}
