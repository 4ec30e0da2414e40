/// <summary>Lets a clip or a timeline set the pace of the game.</summary>
public sealed class TimeScaleController : Behaviour
{
    public float timeScale = 1;

    protected override void OnFrame() => Time.Scale = timeScale;

    // A scene left in the middle of a slowed moment must not slow the next one.
    protected override void OnDisable() => Time.Scale = 1;
}
