/// <summary>Moves the model over the ground; its height is left to its animation.</summary>
public sealed class PositionRenderLogRenderer : ClockedLogRenderer
{
    public PositionRenderLogComponent? positionLog;

    public void UpdatePosition(float timeslot)
    {
        if (entity.preventRenderFromLogic || positionLog?.GetLogs() is not { Count: > 0 } logs)
            return;

        timeslot = entity.ToLogTimeslot(timeslot);
        var (from, to, progress) = PositionRenderLogComponent.Around(logs, timeslot);

        var model = entity.targetObject;
        model.Position = new Vector3(
            from.x + (to.x - from.x) * progress,
            model.Position.Y,
            from.y + (to.y - from.y) * progress
        );
    }

    protected override void Show(float timeslot) => UpdatePosition(timeslot);
}
