/// <summary>Draws what the timeline's model knows on the slider: how far the plan goes, what a trim would cut, a death, the win.</summary>
public sealed class UITimelineMarkers : Behaviour
{
    public required UITimelineController timeline;
    public required Box plannedSpan;
    public required Box cutSpan;
    public required Box deathMark;
    public required Box missionCompleteMark;
    public Button? trimButton;

    protected override void OnLateFrame()
    {
        Span(plannedSpan, 0, timeline.SelectedPlayerTimeslot);
        Span(cutSpan, timeline.CurrentTimeslot, Math.Max(timeline.CurrentTimeslot, timeline.SelectedPlayerTimeslot));
        Mark(deathMark, timeline.DieTimeslot);
        Mark(missionCompleteMark, timeline.MissionCompleteTimeslot);
        trimButton?.Interactable = timeline.IsTrimAllowed && timeline.view.IsInteractable;
    }

    private void Span(Box bar, float from, float to)
    {
        bar.AnchorMin = bar.AnchorMin with { X = timeline.view.FractionOf(from) };
        bar.AnchorMax = bar.AnchorMax with { X = timeline.view.FractionOf(to) };
    }

    private void Mark(Box mark, float timeslot)
    {
        if (timeslot >= 0)
            timeline.view.UpdatePointTimeslot(mark, timeslot);
        else
            mark.Entity.SetActive(false);
    }
}
