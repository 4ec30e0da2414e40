namespace Quenvar.Engine;

/// <summary>Cuts and blends between shots. Where no clip has full weight, the rest of the picture is the scene's own camera's.</summary>
public sealed class CameraTrack : Track<CameraClip>
{
    protected override void Play(CameraClip clip, in ClipFrame frame)
    {
        if (frame.Player.Find(clip.Camera)?.Get<IShot>() is not { } shot)
            return;
        frame.Player.Shots.Add(shot, frame.Weight);
    }

    internal override void Check(TimelineCheck check)
    {
        foreach (var clip in Clips)
            if (check.Expect(clip.Camera) is { } entity && entity.Get<IShot>() is null)
                check.Fail($"'{clip.Camera}' is not a camera");
    }
}

public sealed class CameraClip : TrackClip
{
    public required string Camera { get; set; }
}
