/// <summary>Fires at the moment when, in the current plan, an actor first stands on a square.</summary>
public sealed class StepOnGridTrigger : TimeTrigger
{
    public required SceneObjectView stepperView;
    public float steppedOnTimeslot = -1;

    /// <summary>The square; the one on this entity unless another is given.</summary>
    public GridView? gridView;

    public override float GetTriggerTimeslot() => steppedOnTimeslot;

    public void UpdateSteppedOnTimeSlot()
    {
        if (ProcessManager.Instance is { isAlreadyInitLogic: true })
            steppedOnTimeslot = FindSteppedOnTimeslot();
    }

    public int FindSteppedOnTimeslot()
    {
        if (
            gridView?.logic.GetComponent<CellObjectComponent>()?.cell is not { } square
            || stepperView.logic.GetComponent<CellObjectComponent>() is not { } stepper
        )
            return -1;

        var horizon = Current<ProcessManager>.Required.maxTimeslot;
        for (var timeslot = 0; timeslot < horizon; timeslot++)
        {
            if (stepper.GetSnapshotAt(timeslot)?.cell == square)
                return timeslot;
        }
        return -1;
    }

    protected override void OnWake()
    {
        base.OnWake();
        gridView ??= Get<GridView>();
    }

    protected override void OnStart() => ProcessManager.Instance?.onProcessEnd.Add(UpdateSteppedOnTimeSlot);
}
