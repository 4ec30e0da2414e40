namespace Quenvar.Engine;

/// <summary>Plays one clip from any sample at any pitch, and any number of one-shots over it.</summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<Voice> oneShots = [];
    private Voice? voice;
    private int restingSample;

    /// <summary>Another clip stops the source and rewinds it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public AudioGroup? Group { get; set; }

    /// <summary>Starts whenever the source is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>The speed: negative plays backwards, and 0 stands still, as does a speed that is not a number.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : value;
            voice?.Pitch = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loop = value;
        }
    }

    /// <summary>False while paused.</summary>
    public bool IsPlaying => voice is { HasEnded: false };

    /// <summary>Where the source is in its clip, or where it will start.</summary>
    public int Sample
    {
        get => voice is { HasEnded: false } ? voice.Position : restingSample;
        set
        {
            bool wasPlaying = IsPlaying;
            Stop();
            restingSample = Math.Clamp(value, 0, Math.Max((Clip?.SampleCount ?? 0) - 1, 0));
            if (wasPlaying)
                Play();
        }
    }

    /// <summary><see cref="Sample"/> in seconds.</summary>
    public float Seconds
    {
        get => Clip is null ? 0 : (float)Sample / Clip.SampleRate;
        set => Sample = (int)(value * (Clip?.SampleRate ?? 0));
    }

    /// <summary>Plays from where it was put or paused, or else from the beginning.</summary>
    public void Play()
    {
        voice?.Release();
        voice = Clip is null
            ? null
            : Sound(
                new Voice(Clip, Group, restingSample)
                {
                    Volume = Volume,
                    Pitch = Pitch,
                    Loop = Loop,
                }
            );
        restingSample = 0;
    }

    public void Pause()
    {
        int sample = Sample;
        Stop();
        restingSample = sample;
    }

    public void Stop()
    {
        voice?.Release();
        voice = null;
        restingSample = 0;
    }

    /// <summary>Plays a clip once over whatever is playing, at the source's volume times <paramref name="volume"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        oneShots.RemoveAll(static shot => shot.HasEnded);
        if (Sound(new Voice(clip, Group, 0) { Volume = Volume * volume, Pitch = Pitch }) is { } shot)
            oneShots.Add(shot);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        oneShots.ForEach(static shot => shot.Release());
        oneShots.Clear();
    }

    private Voice? Sound(Voice made)
    {
        if (!IsRunning)
            return null;

        App.System<AudioOutput>().Add(made);
        return made;
    }
}
