/*
 * Answers language questions with fixed defaults and logs that it did so, without setting a
 * language. OnStart asks IsLanguageSet only to word its message, so a plain instance logs twice:
 * first that the method is not implemented, then that the system's preference cannot be set.
 */
namespace Dravenkolis.Platforms;

/// <summary>The base for platforms that choose the language themselves. This game's table does the choosing.</summary>
public class LanguageManager : Behaviour
{
    public virtual bool IsLanguageSet()
    {
        DK.Log("Method not implemented! Returning false...", Tag.Localisation, Severity.Important);
        return false;
    }

    public virtual int GetLanguageIndex()
    {
        DK.Log("Method not implemented! Returning 0...", Tag.Localisation, Severity.Important);
        return 0;
    }

    protected override void OnWake() => Entity.KeepAcrossScenes();

    protected override void OnStart()
    {
        var preference = IsLanguageSet() ? "saved" : "system's";
        DK.Log(
            $"The language package is disabled; cannot set the {preference} language preference.",
            Tag.Localisation,
            Severity.Important
        );
    }
}
