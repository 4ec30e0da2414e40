public sealed class StageFilterConfig : Asset
{
    public float lerpToPlanModeTime;
    public required Curve lerpToPlanModeCurve;
    public float lerpToNormalModeTime;
    public required Curve lerpToNormalModeCurve;
}
