/// <summary>Plays the effect that its entity is named after, from any point and in either direction.</summary>
public sealed class SoundEffectController : Behaviour
{
    private AudioSource audioSource = null!;
    private SoundClip? clip;
    private Coroutine? fadeRoutine;

    private static SoundEffectConfig Settings => Current<SoundManager>.Required.config.soundEffect;

    /// <summary>
    /// Call this once the entity has its name, which is the key to the clip, and before HasClip,
    /// GetDuration or Stop, which use the source set here.
    /// </summary>
    public void InitAudioSource()
    {
        audioSource = Require<AudioSource>();
        clip = Current<SoundManager>.Required.GetSfxClip(Entity.Name);
        if (clip is null)
            return;

        audioSource.PlayOnEnable = false;
        audioSource.Clip = clip.clip;
        audioSource.Volume = clip.volume;
    }

    public bool HasClip() => audioSource.Clip is not null;

    /// <summary>The clip's length in whole timeslots.</summary>
    public int GetDuration() => RenderUtilities.GetTimeslotFromSeconds(audioSource.Clip?.Length ?? 0);

    public void Play(float normalizedStartTime) => Play(normalizedStartTime, Settings.playVolumeMultipler, true);

    public void PlayReverse(float normalizedStartTime) =>
        Play(normalizedStartTime, Settings.playReverseVolumeMultiplier, false);

    public void Stop() => audioSource.Stop();

    public void FadeOut()
    {
        // An older fade is ended first, or two would lower the volume at twice the speed.
        fadeRoutine?.Stop();
        fadeRoutine = StartCoroutine(audioSource.FadeWhilePlaying());
    }

    private void Play(float point, float volumeFactor, bool isForward)
    {
        // A fade left running would go on lowering the volume that PlayFrom is about to set. For a
        // clip volume of 0.8 and a factor of 0.5 that is 0.4.
        fadeRoutine?.Stop();
        if (clip is not null)
            audioSource.PlayFrom(clip.clip, clip.volume * volumeFactor, point, isForward);
    }
}
