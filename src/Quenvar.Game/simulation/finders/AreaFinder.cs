/// <summary>Who is within reach of the power or the meow at a timeslot, read from the snapshots without going there.</summary>
public static partial class AreaFinder
{
    public static bool IsPowerTargetInArea(
        SceneObjectView target,
        SceneObjectView player,
        int timeslot,
        float radius
    ) => IsPowerTargetInArea(target.logic, player.logic, timeslot, radius);

    public static bool IsPowerTargetInArea(SceneObject target, SceneObject player, int timeslot, float radius) =>
        IsInRadiusAt(target, CellAt(player, timeslot), radius, timeslot);

    public static bool IsInRadiusAt(SceneObject target, Cell? centre, float radius, int timeslot) =>
        centre is not null && CellAt(target, timeslot) is { } cell && CellFinder.IsInRadius(cell, centre, radius);

    public static Cell? CellAt(SceneObject sceneObject, int timeslot) =>
        sceneObject.GetComponent<CellObjectComponent>()?.GetSnapshotAt(timeslot)?.cell;
}
