namespace Quenvar.Engine;

public sealed class Keyboard : ButtonDevice<Key>
{
    /// <summary>The characters typed in this frame.</summary>
    public string Text { get; internal set; } = "";

    /// <summary>Set while a text field has the focus, so that the host turns on text entry.</summary>
    public bool WantsText { get; set; }

    internal Key Repeated { get; set; }

    /// <summary>True when the key goes down, and again each time the system repeats it.</summary>
    public bool WasTyped(Key key) => WentDown(key) || (key != Key.None && Repeated == key);

    internal override void BeginFrame()
    {
        base.BeginFrame();
        Text = "";
        Repeated = Key.None;
    }
}
