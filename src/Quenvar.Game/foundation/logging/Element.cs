/*
 * Describes a switchable, coloured item of the publisher's log, used both for the parts of a line
 * and for the filters by severity, tag and coder.
 */
using System.Text.Json.Serialization;

namespace Dravenkolis.Logger;

public enum Toggle
{
    /// <summary>
    /// Counts as off, like Disabled, because IsEnabled asks for Enabled alone.
    /// </summary>
    None = -1,
    Disabled,
    Enabled,
}

public enum ColourEnum
{
    None,
    Teal,
    LightBlue,
    Blue,
    Green,
    Yellow,
    Orange,
    Purple,
    Red,
    White,
    Grey,
    Black,
}

/// <summary>One piece of a log line, or one filter: it can be switched off and has a colour.</summary>
public sealed class Element
{
    public Severity severity;
    public Tag tag;
    public Coder coder;
    public string name;
    public Toggle toggle;
    public string colourHexString = "";

    private ColourEnum colour;

    /// <summary>
    /// Deserializing starts from these values and then sets the members that the JSON has.
    /// </summary>
    [JsonConstructor]
    public Element()
        : this("Element_Name", Toggle.Enabled, Severity.None, ColourEnum.White) { }

    public Element(string name, Toggle toggle, Severity severity, ColourEnum colour)
    {
        this.name = name;
        this.toggle = toggle;
        this.severity = severity;
        Colour = colour;
    }

    public Element(string name, Toggle toggle, Tag tag)
        : this(name, toggle, Severity.None, ColourEnum.None) => this.tag = tag;

    public Element(string name, Toggle toggle, Coder coder)
        : this(name, toggle, Severity.None, ColourEnum.None) => this.coder = coder;

    public ColourEnum Colour
    {
        get => colour;
        // Keeps the hex string in step with the colour. A number without an entry in the colour
        // table throws KeyNotFoundException, which LoggerSettings.Load catches.
        set => (colour, colourHexString) = (value, Logger.colours[value]);
    }

    internal bool IsEnabled => toggle == Toggle.Enabled;
}
