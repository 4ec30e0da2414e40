/// <summary>One entry of the playlist, with its source and at most one running fade.</summary>
public sealed class BGMTrack(SoundClip clip, bool loop)
{
    public readonly SoundClip clip = clip;
    public readonly bool loop = loop;

    private BGMController? controller;
    private Coroutine? fadeRoutine;

    public AudioSource audioSource { get; private set; } = null!;

    /// <summary>Putting the clip on the source is what takes it out of the pool.</summary>
    public void SetAudioSource(AudioSource newSource)
    {
        audioSource = newSource;
        newSource.PlayOnEnable = false;
        newSource.Clip = clip.clip;
        newSource.Loop = loop;
    }

    /// <summary>
    /// The track is no behaviour and can't run coroutines itself, so its fades run on this
    /// controller. Without one, StartFade starts nothing.
    /// </summary>
    public void SetController(BGMController controller) => this.controller = controller;

    public void Play(bool reset)
    {
        Log.Info("[BGMTrack::Play] " + clip.id);
        if (reset)
            audioSource.Sample = 0;
        // A source still sounding, as when a resume comes during the fade of a pause, carries on
        // without a restart.
        if (!audioSource.IsPlaying)
            audioSource.Play();
    }

    public void FadeIn(float fadeDuration)
    {
        Log.Info("[BGMTrack::FadeIn] " + clip.id);
        StartFade(FadeVolumeToRoutine(0, clip.volume, fadeDuration));
    }

    public void FadeOut(bool stopAfterFade, float fadeDuration)
    {
        Log.Info("[BGMTrack::FadeOut] " + clip.id);
        StartFade(FadeAway(stopAfterFade, fadeDuration));
    }

    public void StopFadeRoutine()
    {
        fadeRoutine?.Stop();
        fadeRoutine = null;
    }

    /// <summary>Joins the fade wherever the volume already is.</summary>
    public IEnumerator<Wait> FadeVolumeToRoutine(float startVolume, float targetVolume, float fadeDuration)
    {
        // Turns the present volume into the time at which this fade would reach it: a one-second
        // fade from 0 to 0.8 that is joined at 0.2 begins at 0.25 seconds.
        var elapsed = MathFinder.GetMappingValue(audioSource.Volume, startVolume, targetVolume, 0, fadeDuration);
        while (elapsed < fadeDuration)
        {
            elapsed += Time.Delta;
            audioSource.Volume = Maths.Lerp(startVolume, targetVolume, elapsed / fadeDuration);
            yield return Wait.Frame;
        }

        audioSource.Volume = targetVolume;
    }

    private void StartFade(IEnumerator<Wait> fade)
    {
        // Ending the old fade also cancels its last step, so a resume in mid-fade is not paused
        // again by FadeAway.
        StopFadeRoutine();
        fadeRoutine = controller?.StartCoroutine(fade);
    }

    private IEnumerator<Wait> FadeAway(bool stopAfterFade, float fadeDuration)
    {
        yield return Wait.For(FadeVolumeToRoutine(clip.volume, 0, fadeDuration));
        if (!audioSource.Exists())
            yield break;
        // An empty clip marks the source as free for the pool, and only once the fade is over, so
        // the next track takes another source meanwhile. A pause keeps the clip and its position
        // for a resume.
        if (stopAfterFade)
            audioSource.Clip = null;
        else
            audioSource.Pause();
    }
}
