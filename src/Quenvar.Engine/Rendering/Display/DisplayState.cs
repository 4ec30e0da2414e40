namespace Quenvar.Engine;

/// <summary>What the game has asked of the window, for the host to carry out, and what the host has reported.</summary>
public sealed class DisplayState : EngineSystem
{
    public Resolution Size { get; set; } = new(1280, 720);
    public Resolution? RequestedSize { get; set; }
    public ScreenMode Mode { get; set; } = ScreenMode.Windowed;
    public IReadOnlyList<Resolution> Resolutions { get; set; } = [new(1280, 720), new(1920, 1080)];

    /// <summary>The display's own size, where the host knows it.</summary>
    public Resolution? DesktopSize { get; set; }
    public bool KeepAwake { get; set; }
    public int VerticalSync { get; set; } = 1;
    public (SkiaSharp.SKImage Picture, Vector2 Hotspot)? Cursor { get; set; }
    public List<string> Captures { get; } = [];
}
