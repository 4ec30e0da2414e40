public sealed class PlayerManagerConfig : Asset
{
    public float switchPlayerTransitionDuration = 0.5f;
    public required Curve switchPlayerTransitionCurve;
}
