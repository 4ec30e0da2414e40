/// <summary>The rectangle of the ground between this entity and another.</summary>
public sealed class BoundingBox : Behaviour
{
    public required Entity endPoint;

    public Vector3 ClampToBoundArea(Vector3 position)
    {
        var (start, end) = (Entity.Position, endPoint.Position);
        return Vector3.Clamp(position, Vector3.Min(start, end), Vector3.Max(start, end)) with { Y = position.Y };
    }
}
