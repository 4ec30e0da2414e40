/*
 * Gathers the state, events and settings of the console's network layer in one component. It has
 * no logic of its own: nothing in the class raises the events or moves the state on, so both are
 * left to whoever holds a reference to it.
 */
namespace Dravenkolis.Platforms.PS4;

/// <summary>The settings and events of the console's network layer, which only its own build drives.</summary>
public sealed class SonyNPManager : Behaviour
{
    public enum MultiplayerState
    {
        none,
        roomhost,
        roomclient,
        unethost,
        unetclient,
    }

    public const float safeFrameRatio = 1;

    public readonly EventList<bool> OnConnectedToSession = new();
    public readonly EventList OnSafeFrameModified = new();
    public readonly EventList OnTrophyRegistered = new();
    public readonly EventList<bool> OnRecievedAuthCode = new();
    public readonly EventList<bool> OnRecievedPlusResponse = new();
    public readonly EventList OnUserProfilesFound = new();
    /// <summary>
    /// Two fixed places, both null until a user is put in, so check an entry before reading it.
    /// </summary>
    public readonly PS4User?[] activeUsers = new PS4User?[2];

    public MultiplayerState state;
    /// <summary>
    /// Empty unless filled in, so check the length before taking a colour by index.
    /// </summary>
    public Color[] LightBarColorSchemes = [];
    public Label? debugText;
    public bool matchingInitialized;
    public int virtualPort = 25001;
    public bool canJoinGame;
    public float RawAngularVelocityMultiplier;
    public bool forceDebug = true;
    public bool enableTouchpadMouseInput;

    private bool forceSkipPressX;

    public bool SkipPressX
    {
        get => forceSkipPressX;
        set => forceSkipPressX = value;
    }
}
