/// <summary>A stage's ambient sound, which follows the clock on its entity.</summary>
public sealed class AmbientSoundSource : Behaviour
{
    /// <summary>The game time, in seconds, at which the sound begins.</summary>
    public float startTime;
    public bool isLoop;
    /// <summary>
    /// This and compareScaleOffSet are read once, in OnStart; later changes do not reach the pitch.
    /// </summary>
    public int sampleCount = 5;
    public float compareScaleOffSet = 10;

    private AmbientPitch pitch = null!;
    private double lastTime = -1;
    private float lastDeltaTime;
    /// <summary>
    /// Holds -1 until the clock first reports, which keeps a sound with a startTime of 0 or more
    /// out of range.
    /// </summary>
    private float currentTime = -1;
    private bool isInPlayRange;

    public AudioSource audioSource => Require<AudioSource>();

    public void UpdateTime(float timeslot) => currentTime = RenderUtilities.GetGameTimeFromTimeslot(timeslot);

    /// <summary>
    /// The remainder wraps a looping sound: with startTime 10 and a clip of 4 seconds, game time 23
    /// gives 13 % 4 = 1.
    /// </summary>
    public float GetCurrentPlayTime() => audioSource.Clip is { } clip ? (currentTime - startTime) % clip.Length : 0;

    public void PlayAudioSource()
    {
        audioSource.Seconds = GetCurrentPlayTime();
        audioSource.Play();
    }

    protected override void OnStart()
    {
        pitch = new AmbientPitch(sampleCount, compareScaleOffSet);
        Require<LocalClock>().onTimeslotChanged.Add(UpdateTime);
        // A source already set to loop stays so even when isLoop is false.
        audioSource.Loop |= isLoop;
    }

    protected override void OnFrame()
    {
        var wasInRange = isInPlayRange;
        isInPlayRange =
            audioSource.Clip is { } clip
            && currentTime >= startTime
            && (isLoop || currentTime <= startTime + clip.Length);
        if (!isInPlayRange)
        {
            if (wasInRange)
                audioSource.Stop();
            return;
        }

        // Entering the range in the middle, after a jump in time, starts the clip at the matching
        // position.
        if (!wasInRange)
            PlayAudioSource();
        // Must come before lastTime is overwritten, or the measured speed would be 0.
        ProcessTimeseries();
        lastTime = currentTime;
        lastDeltaTime = Time.Delta;
    }

    private void ProcessTimeseries()
    {
        // On the first pass lastDeltaTime is 0, so the speed is infinite or not a number, and
        // Follow answers with pitch 0 and no restart.
        if (pitch.Follow((currentTime - lastTime) / lastDeltaTime, audioSource))
            PlayAudioSource();
    }
}
