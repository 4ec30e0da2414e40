/// <summary>The girl's first plan plays as a scene, up to her fall.</summary>
public sealed class ZizIverudState_Init : EscapeStep
{
    protected override void Begin()
    {
        Chapter.UnmuteGroupTrack(GirlTakes, "A");
        Chapter.UnmuteGroupTrack(TurretTakes, "A");
        Chapter.UnmuteGroupTrack(StormTakes, "Plan A");
        Chapter.UnmuteGroupTrack(SoundTakes, "Plan Before Falling");
        Chapter.SetLetterBoxVisibility(true);
        Chapter.RebuildTimeline();
    }
}
