/// <summary>
/// Plays a list of tracks one after another. Each track has a source of its own from a pool, so a change of music is a
/// cross-fade.
/// </summary>
public sealed class BGMController : Behaviour
{
    private const float DEFAULT_FADE_DURATION = 1;

    private readonly List<BGMTrack> playlist = [];
    private readonly List<AudioSource> audioSourcePool = [];
    private Coroutine? playlistRoutine;

    public BGMTrack? CurrentTrack { get; private set; }
    public bool Paused { get; private set; }

    /// <summary>Changes to one clip, unless that is what is playing.</summary>
    public void Play(SoundClip clip, bool loop)
    {
        if (Paused)
            Resume(false);
        if (CurrentTrack?.clip == clip)
        {
            Log.Info("[BGMController::Play] Already playing bgm: " + clip.id);
            return;
        }

        Stop();
        AddToPlaylist(clip, loop);
        StartPlaylist();
    }

    /// <summary>Plays the tracks added since the last stop. Without that stop they are dropped with the old list.</summary>
    public void Play()
    {
        if (Paused)
            Resume(false);
        if (playlist.Count == 0)
            return;

        Log.Info("[BGMController::Play]");
        Stop();
        StartPlaylist();
    }

    public void AddToPlaylist(SoundClip clip, bool loop)
    {
        var track = new BGMTrack(clip, loop);
        track.SetAudioSource(GetAudioSourceFromPool());
        track.SetController(this);
        playlist.Add(track);
    }

    public void Stop(float fadeDuration = DEFAULT_FADE_DURATION)
    {
        Log.Info("[BGMController::Stop]");
        if (playlistRoutine is null)
            return;

        playlistRoutine.Stop();
        playlistRoutine = null;
        playlist.ForEach(track => track.FadeOut(true, fadeDuration));
        playlist.Clear();
        CurrentTrack = null;
        Paused = false;
    }

    public void Pause()
    {
        Log.Info("[BGMController::Pause]");
        if (Paused)
            return;

        playlist.ForEach(track => track.FadeOut(false, DEFAULT_FADE_DURATION));
        Paused = true;
    }

    public void Resume(bool reset)
    {
        Log.Info("[BGMController::Resume]");
        if (!Paused || CurrentTrack is null)
            return;

        CurrentTrack.Play(reset);
        CurrentTrack.FadeIn(DEFAULT_FADE_DURATION);
        Paused = false;
    }

    private void StartPlaylist()
    {
        // A pause that found nothing playing must not hold the new list.
        Paused = false;
        playlistRoutine = StartCoroutine(PlayThrough());
    }

    private IEnumerator<Wait> PlayThrough()
    {
        for (var index = 0; index < playlist.Count; index++)
        {
            var track = playlist[index];
            track.Play(false);
            track.FadeIn(DEFAULT_FADE_DURATION);
            CurrentTrack = track;
            Log.Info("[BGMController] CurrentTrack: " + track.clip.id);
            yield return Wait.While(() => track.audioSource.IsPlaying || Paused);
        }

        CurrentTrack = null;
        Log.Info("[BGMController] CurrentTrack: null");
    }

    private AudioSource GetAudioSourceFromPool()
    {
        if (audioSourcePool.Find(source => source.Clip is null) is { } free)
        {
            Log.Info("[BGMController::GetAudioSourceFromPool] Use existing source: " + free.Entity.Name);
            return free;
        }

        var made = Current<SoundManager>.Required.config.bgm.audioSourceTemplate.Instantiate<AudioSource>(Entity);
        made.Entity.Name = "AudioSource_BGM_" + audioSourcePool.Count;
        audioSourcePool.Add(made);
        Log.Info("[BGMController::GetAudioSourceFromPool] Created audio source");
        return made;
    }
}
