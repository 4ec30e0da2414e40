/// <summary>What a scene's game events do to the music, in firing order.</summary>
public sealed class StageSoundConfig : Asset
{
    public StageBGMTriggerConfig[] bgmTriggers = [];
}

public enum StageBGMTriggerType
{
    AddToPlaylist = 0,
    Play = 1,
    Stop = 2,
}

public sealed class StageBGMTriggerConfig
{
    public required string eventId;
    public StageBGMTriggerType type;

    /// <summary>Left empty for <see cref="StageBGMTriggerType.Play"/>, it plays the playlist.</summary>
    [SoundId(music: true)]
    public string soundId = "";
    public bool loop;

    /// <summary>The seconds that a stop takes; 0 or less means the usual fade.</summary>
    public float fadeDuration = -1;
}
