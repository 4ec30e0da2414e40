/// <summary>Turns the model about the vertical axis, always the shorter way round.</summary>
public sealed class RotationRenderLogRenderer : ClockedLogRenderer
{
    public RotationRenderLogComponent? rotationLog;

    public void UpdateRotation(float timeslot)
    {
        if (entity.preventRenderFromLogic || rotationLog?.GetLogs() is not { Count: > 0 } logs)
            return;

        timeslot = entity.ToLogTimeslot(timeslot);
        var index = RotationRenderLogComponent.GetRightMostLogIndexBefore(logs, timeslot);
        var from = logs[index];
        var to = logs[Math.Min(index + 1, logs.Count - 1)];
        var progress = MathFinder.GetNormalizedClamped(timeslot, from.timeslot, to.timeslot);
        var turn = AngleFinder.ClampDifference(to.rotation, from.rotation) - from.rotation;

        var model = entity.targetObject;
        model.Euler = model.Euler with { Y = from.rotation + turn * progress };
    }

    protected override void Show(float timeslot) => UpdateRotation(timeslot);
}
