/// <summary>Press a switch, from wherever the ghost stands.</summary>
public sealed class PressSwitchRoutineView : RoutineView, IContentCheck
{
    public SceneObjectView? targetSwitchView;

    public void Check(ContentCheck check) => StepName.RequireTarget(check, targetSwitchView, nameof(targetSwitchView));

    public override Routine CreateRoutine()
    {
        // The cell is looked up only to report a step placed off the grid; the routine is built
        // regardless and never receives it.
        if (CellFinder.GetCell(Entity.Position) is null)
            Log.Error($"[PressSwitchRoutine::CreateRoutine] target is null {Entity.Name} {Entity.Position}");
        // The target must be set by now, since a null one throws here; Check reports it
        // beforehand.
        return new PressSwitchRoutine(targetSwitchView!.logic);
    }

    public override void Rename() => Entity.Name = StepName.Aimed("PressSwitch", targetSwitchView);
}
