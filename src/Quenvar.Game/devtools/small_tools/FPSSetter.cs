/// <summary>Sets the frame rate. A fourth finger on the screen steps through the vertical sync settings.</summary>
public sealed class FPSSetter : Behaviour
{
    /// <summary>-1 for the platform's own.</summary>
    public int frameRate = -1;

    protected override void OnStart() => Time.TargetFrameRate = frameRate;

    protected override void OnFrame()
    {
        if (Input.Touches is [_, _, _, { Phase: TouchPhase.Began }])
            Screen.VerticalSync = (Screen.VerticalSync + 1) % 3;
    }
}
