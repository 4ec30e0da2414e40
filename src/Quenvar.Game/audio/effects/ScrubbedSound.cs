/// <summary>What all sounds that follow a scrubbed time do with their source.</summary>
public static class ScrubbedSound
{
    /// <summary>Plays a clip either way from a point between 0 and 1.</summary>
    public static void PlayFrom(this AudioSource source, AudioClip? clip, float volume, float point, bool isForward)
    {
        source.Stop();
        source.Clip = clip;
        source.Volume = volume;
        source.Sample = Maths.RoundToInt(((clip?.SampleCount ?? 1) - 1) * point);
        source.Pitch = isForward ? 1 : -1;
        source.Play();
    }

    /// <summary>Turns a source down for as long as it plays. It does not stop it.</summary>
    public static IEnumerator<Wait> FadeWhilePlaying(this AudioSource source)
    {
        while (source.Exists() && source.IsPlaying && SoundManager.Instance is { } manager)
        {
            source.Volume -= manager.config.soundEffect.fadeOutSpeed * Time.Delta;
            yield return Wait.Frame;
        }
    }
}
