/// <summary>The hub of the game's sound: clips by id, one-shots, the two volume settings and the door to the music.</summary>
public sealed class SoundManager : Behaviour
{
    private const string MusicVolume = "bgmVol";
    private const string EffectVolume = "sfxVol";
    private const string AmbienceVolume = "ambVol";
    /// <summary>
    /// As a mixer level this is 20 * log10(0.5), about -6 dB.
    /// </summary>
    private const float DefaultVolume = 0.5f;

    public required SoundConfig config;
    public required AudioMixer masterMixer;
    public required BGMController bgmController;
    public AudioSourceConfig[] audioSourceConfigs = [];

    /// <summary>
    /// Both tables are filled in OnWake, and until then every id is unknown.
    /// </summary>
    private readonly Dictionary<string, SoundClip> bgmClips = [];
    private readonly Dictionary<string, SoundClip> sfxClips = [];

    /// <summary>
    /// Set in OnWake, so callers must allow for null, as SoundPlayer does.
    /// </summary>
    public static SoundManager? Instance
    {
        get => Current<SoundManager>.Instance;
        private set => Current<SoundManager>.Instance = value;
    }

    /// <summary>A value that is not a number is as quiet as 0.</summary>
    public static float Map01ValueToMixerVolume(float val) =>
        20 * MathF.Log10(float.IsNaN(val) ? 0.0001f : Math.Clamp(val, 0.0001f, 1));

    /// <summary>
    /// Undoes Map01ValueToMixerVolume: -20 dB gives 0.1, and levels above 0 dB give 1. A setting of
    /// 0 was stored as -80 dB and comes back as 0.0001, not 0.
    /// </summary>
    public static float MapMixerVolumeTo01Value(float volume) => Maths.Clamp01(MathF.Pow(10, volume / 20));

    public SoundClip? GetBGMClip(string id) => bgmClips.GetValueOrDefault(id);

    /// <summary>
    /// Logs an unknown id itself and returns null, whereas GetBGMClip leaves the report to its
    /// caller.
    /// </summary>
    public SoundClip? GetSfxClip(string id)
    {
        if (!sfxClips.TryGetValue(id, out var clip))
            Log.Error("Could not find sfx clip with id = " + id);
        return clip;
    }

    public void PlayBGM([SoundId(music: true)] string id)
    {
        if (GetBGMClip(id) is { } clip)
            bgmController.Play(clip, true);
        else
            Log.Error("[SoundManager::PlayBGM] bgm not found: " + id);
    }

    public void FadeOutBGM() => bgmController.Stop();

    public void FadeOutBGM(float fadeDuration) => bgmController.Stop(fadeDuration);

    public void PauseBGM() => bgmController.Pause();

    public void ResumeBGM(bool reset) => bgmController.Resume(reset);

    public void PlayOneShot([SoundId] string id, float delay = 0)
    {
        // An unknown id is dropped without a log entry, unlike in GetSfxClip.
        if (!sfxClips.TryGetValue(id, out var clip))
            return;

        // Zero or a negative delay plays within this call, without a coroutine.
        if (delay <= 0)
            PlayOnce(clip);
        else
            StartCoroutine(PlayLater(clip, delay));
    }

    /// <summary>
    /// The first entry for a type wins; a type without one gives null.
    /// </summary>
    public AudioSourceConfig? GetAudioSourceConfigByType(SoundType type) =>
        Array.Find(audioSourceConfigs, entry => entry.soundType == type);

    public void SetBGMVolume(float val, bool saveSetting)
    {
        masterMixer.SetDecibels(MusicVolume, Map01ValueToMixerVolume(val));
        if (saveSetting)
            SaveSystem.SaveBGMSetting(val);
    }

    /// <summary>Ambience has no setting of its own and follows the effects.</summary>
    public void SetSFXVolume(float val, bool saveSetting)
    {
        masterMixer.SetDecibels(EffectVolume, Map01ValueToMixerVolume(val));
        masterMixer.SetDecibels(AmbienceVolume, Map01ValueToMixerVolume(val));
        if (saveSetting)
            SaveSystem.SaveSFXSetting(val);
    }

    /// <summary>
    /// A mixer that reports no level counts as 0 dB, which reads as full volume, 1.
    /// </summary>
    public float GetBGMVolume() => MapMixerVolumeTo01Value(masterMixer.GetDecibels(MusicVolume) ?? 0);

    public float GetSFXVolume() => MapMixerVolumeTo01Value(masterMixer.GetDecibels(EffectVolume) ?? 0);

    public void LoadSettings()
    {
        // The values have just been read from the save, so they are applied without being written
        // back.
        SetBGMVolume(SaveSystem.GetBGMSetting(false), false);
        SetSFXVolume(SaveSystem.GetSFXSetting(false), false);
    }

    /// <summary>
    /// Copies the level in decibels as the mixer holds it, without a trip through the 0 to 1 scale
    /// and its lower limit.
    /// </summary>
    public void SyncAmbienceVolumeLevelWithSFX() =>
        masterMixer.SetDecibels(AmbienceVolume, masterMixer.GetDecibels(EffectVolume) ?? 0);

    public void ResetToDefault()
    {
        SetBGMVolume(DefaultVolume, true);
        SetSFXVolume(DefaultVolume, true);
    }

    protected override void OnWake()
    {
        // The first manager keeps its place. A later one destroys its whole entity and returns
        // before it registers or fills its tables.
        if (Instance is not null)
        {
            Entity.Destroy();
            return;
        }

        Instance = this;
        // Where an id occurs twice, TryAdd keeps the first entry, the same one that
        // SoundIdAttribute checks. Add would throw here.
        config.bgmClips.ForEach(clip => bgmClips.TryAdd(clip.id, clip));
        config.soundEffectClips.ForEach(clip => sfxClips.TryAdd(clip.id, clip));
    }

    protected override void OnStart()
    {
        LoadSettings();
        SyncAmbienceVolumeLevelWithSFX();
    }

    private IEnumerator<Wait> PlayLater(SoundClip clip, float delay)
    {
        // The clip was looked up before the wait, but its source is looked up after it, so a
        // change of source meanwhile takes effect.
        yield return Wait.Seconds(delay);
        PlayOnce(clip);
    }

    private void PlayOnce(SoundClip sound)
    {
        // A type without an entry and an entry without a source end in the same error. A sound
        // that has no clip is passed over silently.
        if (GetAudioSourceConfigByType(sound.soundType)?.audioSource.OrNull() is not { } source)
            Log.Error("[SoundManager::PlayOneShot] Could not find source config for sound type = " + sound.soundType);
        else if (sound.clip is not null)
            source.PlayOneShot(sound.clip, sound.volume);
    }
}

/// <summary>The source on which the one-shots of one sound type play.</summary>
public sealed class AudioSourceConfig
{
    public AudioSource? audioSource;
    public SoundType soundType;
}
