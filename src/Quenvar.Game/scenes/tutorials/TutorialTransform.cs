/// <summary>Lets a trigger's event move a hint to its next place.</summary>
public sealed class TutorialTransform : Behaviour
{
    public Vector3 TargetPosition;

    public void SetLocalPosition() => Entity.LocalPosition = TargetPosition;
}
