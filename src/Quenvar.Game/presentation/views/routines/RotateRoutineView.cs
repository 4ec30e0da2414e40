/// <summary>Turn to face as this entity faces.</summary>
public sealed class RotateRoutineView : RoutineView
{
    public bool rotateForMove;

    private float Angle => AngleFinder.GetAngle(Entity.Rotation);

    public override Routine CreateRoutine() => new RotateRoutine(Angle, rotateForMove);

    /// <summary>
    /// Half a unit from the entity towards its facing, so a drawing shows which way the step turns.
    /// </summary>
    public override Vector3 GetGizmosOffset() =>
        new Vector3(AngleFinder.GetXDirection(Angle), 0, AngleFinder.GetYDirection(Angle)) / 2;

    public override void Rename()
    {
        ReadOnlySpan<string> names = ["Up", "Right", "Down", "Left"];
        for (var quarter = 0; quarter < names.Length; quarter++)
        {
            // The index times 90 is the angle: 0 is Up, 90 Right, 180 Down and 270 Left. Any other
            // angle leaves the entity's name as it was.
            if (Maths.Approximately(Angle, quarter * 90))
                Entity.Name = names[quarter];
        }
    }
}
