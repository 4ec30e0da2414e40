/// <summary>Keeps one clip of a <see cref="SoundControlTrack"/> running the way the timeline does.</summary>
public sealed class SoundControlBehaviour
{
    public AudioClip? clip;
    public float volume = 1;

    private AudioSource? audioSource;
    private Coroutine? fadeRoutine;
    private bool didPlay;
    private bool lastIsForward;

    public void ProcessFrame(float normalizedTime, Entity? binding)
    {
        var isForward = PlayableDirectorTimeTracker.isForward;
        // The source runs by itself between calls, so it is started again only on the first frame
        // after a Pause or when the direction turns.
        if (SoundManager.Instance is null || didPlay && lastIsForward == isForward)
            return;

        audioSource ??= binding?.Get<AudioSource>();
        Play(normalizedTime, isForward);
        didPlay = true;
        lastIsForward = isForward;
    }

    public void Pause()
    {
        if (SoundManager.Instance is null || !didPlay)
            return;

        FadeOut();
        didPlay = false;
    }

    public void Play(float normalizedTime, bool isForward)
    {
        // A fade still running would keep lowering the volume that PlayFrom sets.
        fadeRoutine?.Stop();
        if (clip is not null)
            audioSource?.PlayFrom(clip, volume, normalizedTime, isForward);
    }

    public void FadeOut()
    {
        fadeRoutine?.Stop();
        // This class is no behaviour, so the fade runs on the sound manager. It ends when the
        // source stops playing or no longer exists.
        if (audioSource is not null && clip is not null)
            fadeRoutine = SoundManager.Instance?.StartCoroutine(FadeOutRoutine());
    }

    private IEnumerator<Wait> FadeOutRoutine() => audioSource!.FadeWhilePlaying();
}
