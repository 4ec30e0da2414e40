/// <summary>Lets a clip or a timeline set the pace of the game.</summary>
public sealed class TimeScaleController : Behaviour
{
    public float timeScale = 1;

    protected override void OnFrame() => Time.Scale = timeScale;
}
