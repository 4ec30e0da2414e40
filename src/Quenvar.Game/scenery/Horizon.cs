/// <summary>Gives a scene that is not a stage the colour at the foot of its sky.</summary>
public sealed class Horizon : Behaviour
{
    public Color color;

    protected override void OnLateFrame()
    {
        App.System<RenderWorld>().FogColor = color;
        Camera.Main?.Background = color;
    }
}
