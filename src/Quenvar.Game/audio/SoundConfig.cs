public enum SoundType
{
    SFX_GAMEPLAY = 0,
    SFX_UI = 1,
    AMBIENCE = 2,
    BGM = 3,
}

public sealed class SoundClip
{
    public required string id;
    public SoundType soundType;
    public AudioClip? clip;
    public float volume = 1;
}

/// <summary>Every sound that the game asks for by id, and the settings of their players.</summary>
public sealed class SoundConfig : Asset
{
    /// <summary>The id of the shipped configuration, against which the content check looks sound ids up.</summary>
    public const string Shipped = "config/sounds";

    public required BGMConfig bgm;
    public List<SoundClip> bgmClips = [];
    public required SoundEffectConfig soundEffect;
    public AmbientConfig ambient = new();
    public List<SoundClip> soundEffectClips = [];
}

public sealed class BGMConfig
{
    public float fadeInTime = 1;
    public float fadeOutTime = 1;
    public float changeToExecuteVolumeTime = 1;
    public float executeVolumeMultiplier = 0.5f;
    public required Template audioSourceTemplate;
}

public sealed class SoundEffectConfig
{
    public float playVolumeMultipler = 1;
    public float playReverseVolumeMultiplier = 1;

    /// <summary>Volume lost each second.</summary>
    public float fadeOutSpeed = 1;
    public required Template controllerNormalTemplate;
    public required Template controllerPlanTemplate;

    public Template GetSoundEffectControllerTemplate(GameMode mode) =>
        mode == GameMode.Plan ? controllerPlanTemplate : controllerNormalTemplate;
}

public sealed class AmbientConfig
{
    public bool isClampPitch;
    public float minimumPitch = -2;
    public float maximumPitch = 2;
}
