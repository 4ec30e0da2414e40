/// <summary>A sound for a clip or a timeline's signal to call.</summary>
public sealed class AnimationSound : Behaviour
{
    [SoundId]
    public string soundId = "";
    public AudioSource? source;

    public void PlaySoundFromAnimation()
    {
        if (soundId.Length > 0)
            SoundPlayer.PlaySound(soundId);
    }

    public void PlayAudioSourceFromAnimation()
    {
        if (source.OrNull() is { Clip: not null })
            source!.Play();
    }
}
