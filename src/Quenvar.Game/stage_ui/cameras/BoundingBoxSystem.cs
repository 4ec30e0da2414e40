/// <summary>Keeps the camera within the first of the boxes below it.</summary>
public sealed class BoundingBoxSystem : Behaviour
{
    private List<BoundingBox> boundingBoxes = [];

    public Vector3 ClampToBoundArea(Vector3 position) =>
        boundingBoxes is [var first, ..] ? first.ClampToBoundArea(position) : position;

    protected override void OnWake() => boundingBoxes = GetAllInChildren<BoundingBox>();
}
