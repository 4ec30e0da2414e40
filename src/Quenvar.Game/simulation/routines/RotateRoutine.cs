/// <summary>Turn to face an angle, an eighth of a circle at a time.</summary>
public sealed class RotateRoutine(float targetAngle, bool rotateForMove) : Routine
{
    public const float MAXIMUM_ROTATION_PER_ROUND = 45;

    public readonly float targetAngle = targetAngle;

    /// <summary>Turn at the pace of a walker rather than that of a sentry.</summary>
    public readonly bool rotateForMove = rotateForMove;

    public override bool IsOneTime() => false;

    public override bool IsFinish(WorldState state, SceneObject actor) =>
        AngleFinder.IsAngleEqual(actor.Require<RotationComponent>().rotation, targetAngle);

    public override void Execute(WorldState state, SceneObject actor)
    {
        if (!IsFinish(state, actor))
            DoRoutine(state, actor, targetAngle, isStandStill: !rotateForMove);
    }

    public static void DoRoutine(WorldState state, SceneObject actor, float targetAngle, bool isStandStill)
    {
        float angle = AngleFinder.BoundDifference(
            targetAngle,
            actor.Require<RotationComponent>().rotation,
            MAXIMUM_ROTATION_PER_ROUND
        );
        RotateSystem.RotateToDirection(state, actor, angle, isStandStill);
    }
}
