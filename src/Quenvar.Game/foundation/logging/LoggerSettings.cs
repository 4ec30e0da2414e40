/*
 * Holds the filters, colours and switches that Logger consults for each line. The first use of
 * Instance loads them from the JSON file, or takes the defaults, and writes the result back so
 * that there is a file to edit. Outside development runs Load and Save leave the disk alone, and
 * the defaults apply.
 */
using System.Text.Json;

namespace Dravenkolis.Logger;

/// <summary>What the publisher's log shows. Development runs keep it in a file that a developer may edit.</summary>
public sealed class LoggerSettings
{
    private const string FileName = "DK_LoggerSettings.json";

    private static readonly RunLocal<LoggerSettings?> instance = new();

    /// <summary>
    /// The settings are public fields, which the serializer skips unless told otherwise. A null for
    /// a non-nullable field raises JsonException, so Load falls back; null entries inside a
    /// dictionary still pass.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>
    /// Severity.None is left out, which makes Logger drop lines of that severity.
    /// </summary>
    private static readonly (Severity Severity, ColourEnum Colour)[] defaulColours =
    [
        (Severity.Trivial, ColourEnum.LightBlue),
        (Severity.Important, ColourEnum.Yellow),
        (Severity.Fatal, ColourEnum.Red),
    ];

    public Dictionary<Severity, Element> severityElements = defaulColours.ToDictionary(
        level => level.Severity,
        level => new Element(level.Severity.ToString(), Toggle.Enabled, level.Severity, level.Colour)
    );

    public Element stacktraceElement = new("Stack Trace", Toggle.Enabled, Severity.None, ColourEnum.Teal);
    public Element coderElement = new("Coder", Toggle.Enabled, Severity.None, ColourEnum.Grey);

    public Dictionary<Coder, Element> coderElements = Enum.GetValues<Coder>()
        .Where(coder => coder != Coder.Anonymous)
        .ToDictionary(coder => coder, coder => new Element(coder.ToString(), Toggle.Enabled, coder));

    /// <summary>
    /// Logger takes just the colour from this element and shows the message whatever the toggle
    /// says.
    /// </summary>
    public Element messageElement = new("Message", Toggle.None, Severity.None, ColourEnum.White);
    public Element tagElement = new("Tag", Toggle.Enabled, Severity.None, ColourEnum.Purple);

    /// <summary>
    /// A dictionary in the file replaces this one whole, so a tag without an entry there is
    /// filtered out.
    /// </summary>
    public Dictionary<Tag, Element> tagElements = Enum.GetValues<Tag>()
        .Where(tag => tag != Tag.None)
        .ToDictionary(tag => tag, tag => new Element(tag.ToString(), Toggle.Enabled, tag));

    /// <summary>For a log viewer that understands colour tags, which a terminal does not.</summary>
    public bool useColourTags;

    public static LoggerSettings Instance
    {
        get
        {
            if (instance.Value is { } settings)
                return settings;
            // The value must be set before Save, which reads Instance again and would otherwise
            // recurse without end. When loading failed, that Save puts the defaults in place of
            // the old file.
            instance.Value = Load() ?? new LoggerSettings();
            Save();
            return instance.Value;
        }
    }

    public static string Path
    {
        get
        {
            if (App.IsDevelopment)
                return App.Data.PathOf(FileName);
            Log.Error("[LoggerSettings] Path should not be accessed outside of Editor!");
            return "INVALID_PATH";
        }
    }

    /// <summary>
    /// Changes the settings in memory; the file keeps its content until Save is called.
    /// </summary>
    public static void RestoreDefaults() => instance.Value = new LoggerSettings();

    public static LoggerSettings? Load()
    {
        if (!App.IsDevelopment)
            return null;
        if (!File.Exists(Path))
        {
            Log.Warning($"[LoggerSettings] No logger settings found at '{Path}'; returning null.");
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize<LoggerSettings>(File.ReadAllBytes(Path), Format);
        }
        catch (Exception failure)
            when (failure is JsonException or KeyNotFoundException or IOException or UnauthorizedAccessException)
        {
            // Besides broken JSON and disk errors, this covers a colour number that Element.Colour
            // cannot look up.
            Log.Error($"[LoggerSettings] Failed to load settings at '{Path}'; returning null.");
            Log.Error(failure.Message);
            return null;
        }
    }

    public static bool Save()
    {
        if (!App.IsDevelopment)
            return false;
        try
        {
            App.Data.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(Instance, Format));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[LoggerSettings] Failed to save settings to: {Path}");
            Log.Error(failure.Message);
            return false;
        }
    }
}
