/// <summary>Which way an object faces at a timeslot.</summary>
public readonly record struct RotationLog(int timeslot, float rotation, bool isInterrupter = false) : IKeyframeLog;

public sealed class RotationRenderLogComponent : KeyframeLogComponent<RotationLog>
{
    public override bool IsSameAsLastLog(RotationLog log) => logs is [.., var last] && last == log;

    /// <summary>Two facings in one timeslot are an instant turn, which is shown spread around that timeslot.</summary>
    protected override void Append(List<RotationLog> shown, RotationLog log)
    {
        if (shown is [.., var last] && last.timeslot == log.timeslot)
        {
            int spread = RenderConfig.OfShownWorld.timeslotShiftingWhenFlipRotate;
            shown[^1] = last with { timeslot = Math.Max(last.timeslot - (spread + 1) / 2, 0) };
            log = log with { timeslot = log.timeslot + spread / 2 };
        }
        shown.Add(log);
    }

    protected override RotationLog Between(RotationLog from, RotationLog to, float progress, int timeslot) =>
        new(timeslot, from.rotation + (to.rotation - from.rotation) * progress);
}
