/// <summary>Sounds a step whenever a foot of an animated model comes down.</summary>
public sealed class FootstepSoundController : Behaviour
{
    public bool isRunning;

    /// <summary>The world height at or below which a foot is down.</summary>
    public float threshold = 0.1f;
    public List<Entity> footbones = [];
    public AudioClip[] walkClips = [];
    public AudioClip[] runClips = [];
    public float walkVolume = 0.5f;
    public float runVolume = 0.5f;
    public float startTimeTheshold = 0.2f;

    private bool[] footSoundHasPlayedList = [];
    private AudioSource audioSource = null!;
    private float startUpdateTime;

    protected override void OnStart()
    {
        startUpdateTime = Time.Now + startTimeTheshold;
        // Every foot starts as already sounded, so one that stands on the ground when checking
        // begins stays silent until it has risen and come down again. The flags match footbones by
        // index and are sized once here, so that list must not grow later.
        footSoundHasPlayedList = [.. footbones.Select(_ => true)];
        audioSource = Require<AudioSource>();
    }

    protected override void OnLateFrame()
    {
        if (Time.Now < startUpdateTime)
            return;

        for (var foot = 0; foot < footbones.Count; foot++)
        {
            var isDown = footbones[foot].Position.Y <= threshold;
            // Only the change from up to down sounds. With a threshold of 0.1, heights of 0.3,
            // 0.08 and 0.05 on three frames give one step, at 0.08.
            if (isDown && !footSoundHasPlayedList[foot])
                PlayFootstep();
            footSoundHasPlayedList[foot] = isDown;
        }
    }

    private void PlayFootstep()
    {
        var clips = isRunning ? runClips : walkClips;
        if (clips.Length == 0)
            return;

        audioSource.Volume = isRunning ? runVolume : walkVolume;
        audioSource.PlayOneShot(clips[App.Random.Next(clips.Length)]);
    }
}
