/*
 * Decides whether a line from the publisher's modules is shown, builds its text and passes it to
 * the engine's log at a matching level. Log checks the tag, coder and severity against
 * LoggerSettings first, then has FormatMessage join the parts that are switched on. LogFormat
 * fills in the arguments and takes the same path.
 */
using System.Collections.Frozen;
using System.Diagnostics;
using System.Globalization;
using EngineLog = Quenvar.Engine.Log;

namespace Dravenkolis.Logger;

/// <summary>Filters and formats the lines given to <see cref="DK"/>.</summary>
public static class Logger
{
    /// <summary>
    /// Element.Colour looks its value up here, so a new ColourEnum member needs an entry too.
    /// </summary>
    public static readonly FrozenDictionary<ColourEnum, string> colours = new Dictionary<ColourEnum, string>
    {
        [ColourEnum.None] = "#000000",
        [ColourEnum.Teal] = "#4ec9b0",
        [ColourEnum.LightBlue] = "#59bdd4",
        [ColourEnum.Blue] = "#569cd6",
        [ColourEnum.Green] = "#a8ce9c",
        [ColourEnum.Yellow] = "#e5c07b",
        [ColourEnum.Orange] = "#d19a66",
        [ColourEnum.Purple] = "#c678dd",
        [ColourEnum.Red] = "#e06c75",
        [ColourEnum.White] = "#e0e0e0",
        [ColourEnum.Grey] = "#b0b0b0",
        [ColourEnum.Black] = "#1e1e1e",
    }.ToFrozenDictionary();

    public static FrozenDictionary<Tag, string> TagEnumLookup { get; } = NamesOf<Tag>();

    public static FrozenDictionary<Coder, string> CoderEnumLookup { get; } = NamesOf<Coder>();

    public static FrozenDictionary<Severity, string> SeverityEnumLookup { get; } = NamesOf<Severity>();

    private static LoggerSettings Settings => LoggerSettings.Instance;

    public static void Log(string message, Tag tag, Severity severity, Coder coder)
    {
        // Filtering comes before formatting, which walks the stack. Severity.None has no element
        // in the default settings, so such a line is dropped here.
        if (!TagEnabled(tag) || !CoderEnabled(coder) || !IsEnabled(Settings.severityElements, severity))
            return;
        var line = FormatMessage(message, tag, severity, coder);
        if (severity == Severity.Fatal)
            EngineLog.Error(line);
        else if (severity == Severity.Important)
            EngineLog.Warning(line);
        else if (severity == Severity.Trivial)
            EngineLog.Info(line);
    }

    public static void LogFormat(string message, Tag tag, Severity severity, Coder coder, params object?[] args) =>
        Log(string.Format(CultureInfo.InvariantCulture, message, args), tag, severity, coder);

    /// <summary>
    /// Tag.None has no element in the default settings and would count as disabled, so it is let
    /// through first; CoderEnabled does the same for Anonymous.
    /// </summary>
    public static bool TagEnabled(Tag tag) => tag == Tag.None || IsEnabled(Settings.tagElements, tag);

    public static bool CoderEnabled(Coder coder) =>
        coder == Coder.Anonymous || IsEnabled(Settings.coderElements, coder);

    /// <summary>
    /// With the default settings a line reads '[UI] [Shop/Open] Trivial: hello -Gameplay'.
    /// </summary>
    public static string FormatMessage(string message, Tag tag, Severity severity, Coder coder)
    {
        // The texts carry their own spaces and brackets, so a part left out leaves no gap.
        static string Part(Element element, bool isWanted, string text) =>
            isWanted && element.IsEnabled ? AddColourTags(element.colourHexString, text) : "";

        // This method can be called without the filters, so a severity without an element still
        // gets its name, in the default white.
        var level =
            Settings.severityElements.GetValueOrDefault(severity) ?? new() { name = SeverityEnumLookup[severity] };
        return Part(Settings.tagElement, tag != Tag.None, $"[{TagEnumLookup[tag]}] ")
            + Part(Settings.stacktraceElement, true, $"[{Caller()}] ")
            + $"{AddColourTags(level.colourHexString, level.name)}: "
            + AddColourTags(Settings.messageElement.colourHexString, message)
            + Part(Settings.coderElement, coder != Coder.Anonymous, $" -{CoderEnumLookup[coder]}");
    }

    public static string AddColourTags(string colourHexString, string text) =>
        Settings.useColourTags ? $"<color={colourHexString}>{text}</color>" : text;

    private static string Caller()
    {
        // The first frame outside Logger and DK is the code that logged, whichever entry point it
        // used. Inlining in optimized builds can make that an outer method.
        var method = new StackTrace()
            .GetFrames()
            .Select(frame => frame.GetMethod())
            .FirstOrDefault(found => found?.DeclaringType != typeof(Logger) && found?.DeclaringType != typeof(DK));
        return $"{method?.DeclaringType?.Name}/{method?.Name}";
    }

    /// <summary>
    /// A key without an element, or with a null one, counts as disabled.
    /// </summary>
    private static bool IsEnabled<TKey>(Dictionary<TKey, Element> elements, TKey key)
        where TKey : notnull => elements.GetValueOrDefault(key) is { IsEnabled: true };

    private static FrozenDictionary<T, string> NamesOf<T>()
        where T : struct, Enum => Enum.GetValues<T>().ToFrozenDictionary(value => value, value => value.ToString());
}
