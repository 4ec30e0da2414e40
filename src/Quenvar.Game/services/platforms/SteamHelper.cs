/// <summary>The PC store's layer, which is switched off in this build.</summary>
public static class SteamHelper
{
    public static bool IsSteamworksEnabled() => Dravenkolis.Platforms.Steam.SteamManager.Initialized;

    public static string GetCurrentGameLanguage() => "";
}
