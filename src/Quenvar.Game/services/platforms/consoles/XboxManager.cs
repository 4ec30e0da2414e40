namespace Dravenkolis.Platforms.Xbox;

/// <summary>Holds the console's settings, which only its own build acts on.</summary>
public sealed class XboxManager : Behaviour
{
    public string _defaultPresenceString = "";
    public string _titleScreenName = "";
    public bool _remapOnSignIn = true;
    public string loadReturnBuffer = "";
}
