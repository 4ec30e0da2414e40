/// <summary>Effects on a timeline that is scrubbed. It is bound to an entity with an <see cref="AudioSource"/>.</summary>
public sealed class SoundControlTrack : Track<SoundControlClip>
{
    protected override void Play(SoundControlClip clip, in ClipFrame frame) =>
        clip.Behaviour.ProcessFrame(frame.Time / clip.Duration, frame.Binding);

    protected override void Leave(SoundControlClip clip) => clip.Behaviour.Pause();

    protected override void Pause(SoundControlClip clip) => clip.Behaviour.Pause();
}

public sealed class SoundControlClip : TrackClip
{
    internal const float SilentDuration = 5;

    public SoundControlBehaviour template = new();

    /// <summary>Each player's copy of the timeline sounds on its own.</summary>
    public SoundControlBehaviour Behaviour => field ??= new() { clip = template.clip, volume = template.volume };

    protected override float NaturalDuration => template.clip?.Length ?? SilentDuration;
}
