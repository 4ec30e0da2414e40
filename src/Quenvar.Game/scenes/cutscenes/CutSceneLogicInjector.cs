/// <summary>
/// Lets a cutscene's signals change one actor's logic. The move and the energy act where the simulation stands, which
/// is usually the horizon and not the shown timeslot.
/// </summary>
public sealed class CutSceneLogicInjector : Behaviour
{
    public required SceneObjectView target;

    private static ProcessManager Simulation => Current<ProcessManager>.Required;

    public void MoveTargetToCell(GridView cell)
    {
        Log.Info("[CutSceneLogicInjector::MoveTargetToCell]");
        if (cell.logic.Require<CellObjectComponent>().cell is { } destination)
            MoveSystem.MoveToCell(Simulation.currentState, target.logic, destination, float.MinValue);
    }

    public void AddEnergy()
    {
        Log.Info("[CutSceneLogicInjector::AddEnergy]");
        target.logic.Require<TimeEnergyHolderComponent>().energyAmount++;
    }

    public void Trim()
    {
        Log.Info("[CutSceneLogicInjector::Trim]");
        var timeslot = Current<RenderManager>.Required.RoundedCurrentTimeslot;
        Simulation.GoToTimeslot(timeslot);
        Simulation.TrimSnapshotsAfter(timeslot);
        target.logic.Require<PlayerCommandComponent>().AddInput(timeslot, null);
        Simulation.Process(-1);
    }

    public void Process()
    {
        Log.Info("[CutSceneLogicInjector::Process]");
        Simulation.Process(-1);
    }
}
