namespace Quenvar.Desktop;

/// <summary>
/// Something outside the game keeps it from running. Its message is one line for the player who reads the error stream;
/// <see cref="ForPlayer"/>, where given, says the same to one who started the game from the desktop.
/// </summary>
internal sealed class LaunchException(string message, string? forPlayer = null) : Exception(message)
{
    public string? ForPlayer { get; } = forPlayer;
}
