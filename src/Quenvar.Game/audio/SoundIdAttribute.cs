/// <summary>The text is the id of an effect, or of a piece of music, that has a clip.</summary>
public sealed class SoundIdAttribute(bool music = false) : ContentRuleAttribute
{
    public override string? Refuse(string id, ContentLibrary library)
    {
        var config = library.Load<SoundConfig>(SoundConfig.Shipped);
        return (music ? config.bgmClips : config.soundEffectClips).Find(sound => sound.id == id) is { clip: not null }
            ? null
            : $"{SoundConfig.Shipped} has no {(music ? "music" : "effect")} '{id}' with a clip";
    }
}
