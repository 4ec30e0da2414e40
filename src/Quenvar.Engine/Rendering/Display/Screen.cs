namespace Quenvar.Engine;

public enum ScreenMode
{
    FullScreenWindow = 1,
    Windowed = 3,
}

public readonly record struct Resolution(int Width, int Height)
{
    public override string ToString() => $"{Width} x {Height}";
}

/// <summary>The window that the game is shown in, measured in pixels.</summary>
public static class Screen
{
    public static int Width => State.Size.Width;
    public static int Height => State.Size.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>What the display can show; a size may come more than once.</summary>
    public static IReadOnlyList<Resolution> Resolutions => State.Resolutions;

    /// <summary>The display's own size, or none where the host does not know it.</summary>
    public static Resolution? DesktopSize => State.DesktopSize;

    public static ScreenMode Mode
    {
        get => State.Mode;
        set => State.Mode = value;
    }

    /// <summary>Keeps the screen saver away.</summary>
    public static bool KeepAwake
    {
        get => State.KeepAwake;
        set => State.KeepAwake = value;
    }

    /// <summary>How many of the display's refreshes a frame waits for; 0 for none.</summary>
    public static int VerticalSync
    {
        get => State.VerticalSync;
        set => State.VerticalSync = value;
    }

    private static DisplayState State => App.System<DisplayState>();

    /// <summary>Asks for another size, which takes effect after this frame.</summary>
    public static void SetResolution(int width, int height, ScreenMode mode) =>
        (State.RequestedSize, State.Mode) = (new Resolution(width, height), mode);

    /// <summary>Tells the game the size that the window has now. For hosts.</summary>
    public static void Resize(int width, int height) =>
        State.Size = new Resolution(Math.Max(width, 1), Math.Max(height, 1));

    /// <summary>Saves this frame as a PNG once it has been drawn.</summary>
    public static void Capture(string path) => State.Captures.Add(path);

    /// <summary>Writes a drawn frame as a PNG, whole or not at all, as every file of the game is written. For hosts.</summary>
    public static void SaveCapture(string path, SkiaSharp.SKBitmap picture)
    {
        using var png = picture.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        App.Data.WriteAt(path, png.AsSpan());
    }

    /// <param name="hotspot">Pixels from the top left of the picture.</param>
    public static void SetCursor(SkiaSharp.SKImage picture, Vector2 hotspot) => State.Cursor = (picture, hotspot);
}
