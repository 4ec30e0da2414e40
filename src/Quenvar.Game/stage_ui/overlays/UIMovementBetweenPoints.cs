/// <summary>Keeps an element a share of the way between two points, however those are anchored.</summary>
public sealed class UIMovementBetweenPoints : Behaviour
{
    public Box? movingTransform;
    public Box? initialPoint;
    public Box? destinationPoint;
    public float t;

    protected override void OnFixedStep()
    {
        if (movingTransform is not null && initialPoint is not null && destinationPoint is not null)
            movingTransform.ScreenPoint = Vector2.Lerp(
                initialPoint.ScreenPoint,
                destinationPoint.ScreenPoint,
                Maths.Clamp01(t)
            );
    }
}
