/*
 * Carries the player's graphics, language and volume settings as one analytics event; each
 * set-only property stores its value under the parameter key that reports will show.
 */
namespace Vardelm.Quenvar.Analytics;

public sealed class SettingsEvent() : AnalyticsEvent("settings")
{
    public string GraphicsQuality
    {
        set => SetParameter("graphicsQuality", value);
    }

    public string LanguageGame
    {
        set => SetParameter("languageGame", value);
    }

    public float BgmVolume
    {
        set => SetParameter("bgmVolume", value);
    }

    public float SfxVolume
    {
        set => SetParameter("sfxVolume", value);
    }
}
