/// <summary>Plays one clip of an <see cref="AmbientSoundControlTrack"/> at the speed at which the timeline moves.</summary>
public sealed class AmbientSoundControlBehaviour
{
    private const int sampleCount = 5;
    private const float compareScaleOffSet = 10;

    public AudioClip? clip;
    public float volume = 1;

    private readonly AmbientPitch pitch = new(sampleCount, compareScaleOffSet);
    private bool isPlaying;
    private double currentClipTime;
    private double currentDirectorTime;
    private AudioSource? audioSource;
    private Coroutine? updateTimeRoutine;

    /// <summary>
    /// The first call after a start or a Pause sets the sound going. Later calls only note the clip
    /// time, from which UpdateTimeRoutine can restart it.
    /// </summary>
    public void ProcessFrame(float clipTime, Entity? binding)
    {
        if (SoundManager.Instance is not { } manager || clip is null)
            return;

        // The source is looked up until one is found and then kept, so the volume is set just
        // once.
        if (audioSource is null)
        {
            audioSource = binding?.Get<AudioSource>();
            audioSource?.Volume = volume;
        }

        currentClipTime = clipTime;
        if (audioSource is null || isPlaying)
            return;

        PlayAudioSource();
        updateTimeRoutine = manager.StartCoroutine(UpdateTimeRoutine());
        isPlaying = true;
    }

    public void Pause()
    {
        updateTimeRoutine?.Stop();
        audioSource?.Stop();
        isPlaying = false;
    }

    public void PlayAudioSource()
    {
        if (audioSource is null || clip is null)
            return;

        audioSource.Clip = clip;
        // A timeline clip may outlast its sound: 7.5 seconds into a sound of 3 seconds starts at
        // 1.5.
        audioSource.Seconds = (float)currentClipTime % clip.Length;
        audioSource.Play();
    }

    private IEnumerator<Wait> UpdateTimeRoutine()
    {
        // The routine runs on the sound manager, so it has to end by itself once the source is
        // gone.
        while (audioSource.Exists())
        {
            var previousDirectorTime = currentDirectorTime;
            currentDirectorTime = PlayableDirectorTimeTracker.time;
            // The speed is timeline seconds per frame second: 0.1 in a frame of 0.05 is 2, and
            // moving back makes it negative.
            if (pitch.Follow((currentDirectorTime - previousDirectorTime) / Time.Delta, audioSource))
                PlayAudioSource();
            yield return Wait.Frame;
        }
    }
}
