/// <summary>Turns the model about the vertical axis, always the shorter way round.</summary>
public sealed class RotationRenderLogRenderer : ClockedLogRenderer
{
    public RotationRenderLogComponent? rotationLog;

    public void UpdateRotation(float timeslot)
    {
        if (entity.preventRenderFromLogic || rotationLog?.GetLogs() is not { Count: > 0 } logs)
            return;

        timeslot = entity.ToLogTimeslot(timeslot);
        var (from, to, progress) = RotationRenderLogComponent.Around(logs, timeslot);
        var turn = AngleFinder.ClampDifference(to.rotation, from.rotation) - from.rotation;

        var model = entity.targetObject;
        model.Euler = model.Euler with { Y = from.rotation + turn * progress };
    }

    protected override void Show(float timeslot) => UpdateRotation(timeslot);
}
