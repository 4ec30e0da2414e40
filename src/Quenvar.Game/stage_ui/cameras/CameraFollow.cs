/// <summary>Keeps its entity at the offset from a target that it woke with, closing most of the gap in every frame.</summary>
public sealed class CameraFollow : Behaviour
{
    private const float SharePerFrame = 0.9f;

    public required Entity targetTransform;

    private Vector3 distance;

    protected override void OnWake() => distance = Entity.Position - targetTransform.Position;

    protected override void OnLateFrame() =>
        Entity.Position = Vector3.Lerp(Entity.Position, targetTransform.Position + distance, SharePerFrame);
}
