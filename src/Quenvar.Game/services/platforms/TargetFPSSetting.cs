/// <summary>
/// Sets the target frame rate to 45 on waking and keeps its entity across scene loads.
/// </summary>
public sealed class TargetFPSSetting : Behaviour
{
    private const int FrameRate = 45;

    protected override void OnWake()
    {
        Time.TargetFrameRate = FrameRate;
        Entity.KeepAcrossScenes();
    }
}
