namespace Quenvar.Desktop;

/// <summary>Something outside the game keeps it from running. Its message is one line for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
