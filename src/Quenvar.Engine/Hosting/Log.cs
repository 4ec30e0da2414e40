namespace Quenvar.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's log. The host decides where the lines go by joining <see cref="Written"/>.</summary>
public static class Log
{
    private static readonly RunLocal<bool> IsEnabled = new(() => true);
    private static readonly RunLocal<EventList<LogLevel, string>> Listeners = new(() => new());

    public static bool Enabled
    {
        get => IsEnabled.Value;
        set => IsEnabled.Value = value;
    }

    /// <summary>Raised for every line, ahead of the <see cref="Enabled"/> switch, which the listener applies.</summary>
    public static EventList<LogLevel, string> Written => Listeners.Value;

    public static void Info(string line) => Written.Raise(LogLevel.Info, line);

    public static void Warning(string line) => Written.Raise(LogLevel.Warning, line);

    public static void Error(string line) => Written.Raise(LogLevel.Error, line);
}
