/// <summary>Ambience on a timeline that is scrubbed. It is bound to an entity with an <see cref="AudioSource"/>.</summary>
public sealed class AmbientSoundControlTrack : Track<AmbientSoundControlClip>
{
    protected override void Play(AmbientSoundControlClip clip, in ClipFrame frame) =>
        clip.Behaviour.ProcessFrame(frame.Time, frame.Binding);

    protected override void Leave(AmbientSoundControlClip clip) => clip.Behaviour.Pause();

    protected override void Pause(AmbientSoundControlClip clip) => clip.Behaviour.Pause();
}

public sealed class AmbientSoundControlClip : TrackClip
{
    public AmbientSoundControlBehaviour template = new();

    /// <summary>Each player's copy of the timeline sounds on its own.</summary>
    public AmbientSoundControlBehaviour Behaviour => field ??= new() { clip = template.clip, volume = template.volume };

    protected override float NaturalDuration => template.clip?.Length ?? SoundControlClip.SilentDuration;
}
