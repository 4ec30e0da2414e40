namespace Dravenkolis.Platforms.Steam;

/// <summary>Would connect to the PC store's client, which this build does not ship with.</summary>
public sealed class SteamManager : Behaviour
{
    public static bool Initialized => false;
}
