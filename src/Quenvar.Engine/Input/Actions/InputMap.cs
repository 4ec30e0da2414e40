namespace Quenvar.Engine;

/// <summary>The bindings of one category, on the pads or else on the keyboard and mouse.</summary>
public sealed class InputMap(string category, bool isForPads)
{
    public string Category => category;

    public bool IsForPads => isForPads;

    public bool Enabled { get; set; }
}
