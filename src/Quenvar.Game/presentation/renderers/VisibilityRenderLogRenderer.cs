/// <summary>Shows and hides the model. Visibility is never reversed, and cutscenes do not suspend it.</summary>
public sealed class VisibilityRenderLogRenderer : ClockedLogRenderer
{
    public VisibilityRenderLogComponent? visibilityLog;

    public void UpdateVisibilityState(float timeslot)
    {
        if (visibilityLog?.FindLogAtTimeslot(timeslot) is { value: 0 or 1 } log)
            entity.targetObject.SetActive(log.value == 1);
    }

    protected override void Show(float timeslot) => UpdateVisibilityState(timeslot);
}
