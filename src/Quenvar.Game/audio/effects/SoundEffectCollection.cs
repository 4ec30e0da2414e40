/// <summary>The logged sounds of one object in one world, each with a controller that is made when first asked for.</summary>
public sealed class SoundEffectCollection : Behaviour
{
    public GameMode mode;

    private readonly Dictionary<string, SoundEffectController> soundMap = [];

    /// <summary>Null for a sound without a clip, and in a run without a <see cref="SoundManager"/>.</summary>
    public SoundEffectController? GetSoundController(string clipName)
    {
        if (!soundMap.TryGetValue(clipName, out var controller))
        {
            if (SoundManager.Instance?.config.soundEffect is not { } settings)
                return null;

            controller = settings.GetSoundEffectControllerTemplate(mode).Instantiate<SoundEffectController>(Entity);
            controller.Entity.Name = clipName;
            controller.InitAudioSource();
            soundMap.Add(clipName, controller);
            Log.Info("[SoundEffectCollection] Created new sound controller: " + clipName);
        }

        return controller.HasClip() ? controller : null;
    }
}
