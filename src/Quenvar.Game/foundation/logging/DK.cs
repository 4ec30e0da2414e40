namespace Dravenkolis;

public enum Severity
{
    None,
    Trivial,
    Important,
    Fatal,
}

public enum Tag
{
    None,
    Achievement,
    Assets,
    Console,
    Control,
    Debug,
    InputOutput,
    Leaderboard,
    Localisation,
    PC,
    Rumble,
    SaveLoad,
    UI,
    Utility,
    LevelGeneration,
    AI,
}

/// <summary>Whose line it is, so that each developer can silence the others'.</summary>
public enum Coder
{
    Anonymous,
    Gameplay,
    Graphics,
    Interface,
    Audio,
    Platforms,
    Tools,
}

/// <summary>The log of the publisher's modules. It is silent outside development runs.</summary>
public static class DK
{
    public static void Log(
        string message,
        Tag tag = Tag.None,
        Severity severity = Severity.Trivial,
        Coder coder = Coder.Anonymous
    )
    {
        if (App.IsDevelopment)
            Logger.Logger.Log(message, tag, severity, coder);
    }

    public static void LogFormat(string message, Tag tag, Severity severity, Coder coder, params object?[] args)
    {
        if (App.IsDevelopment)
            Logger.Logger.LogFormat(message, tag, severity, coder, args);
    }
}
