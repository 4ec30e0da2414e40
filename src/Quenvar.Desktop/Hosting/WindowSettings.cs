/*
 * Carries the wishes held in DisplayState and Quality over to the SDL window, and keeps them in
 * Preferences between runs. The constructor restores the saved choices and applies them through
 * Sync. Each Sync compares the wanted values with those last applied, kept in the fields, and acts
 * on the ones that differ; a new mode or requested size goes through Reshape. Where full screen
 * does not take effect, FillDisplay imitates it, and filledFrom marks that state until
 * UnfillDisplay ends it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quenvar.Desktop;

/// <summary>Keeps the window as the game asks for it, and the player's display choices from one run to the next.</summary>
internal sealed unsafe class WindowSettings
{
    private const string WidthKey = "DISPLAY_WIDTH";
    private const string HeightKey = "DISPLAY_HEIGHT";
    private const string FullWidthKey = "DISPLAY_FULL_WIDTH";
    private const string FullHeightKey = "DISPLAY_FULL_HEIGHT";
    private const string ModeKey = "DISPLAY_MODE";
    private const string QualityKey = "DISPLAY_QUALITY";

    /// <summary>Offered besides the display's own modes where they fit on it, since many displays list only one.</summary>
    private static readonly Resolution[] UsualSizes =
    [
        new(1024, 768),
        new(1280, 720),
        new(1600, 900),
        new(1920, 1080),
        new(2560, 1440),
    ];

    private readonly GameWindow window;
    private readonly DisplayState display = App.System<DisplayState>();
    /// <summary>
    /// What was last applied, not what is wanted. Starting from Windowed makes a restored
    /// full-screen mode count as a change in the first Sync.
    /// </summary>
    private ScreenMode mode = ScreenMode.Windowed;
    private int quality;
    private bool keepsAwake;
    private int verticalSync = 1;
    private SKImage? cursor;

    /// <summary>The window's size before it was stretched over the display by hand.</summary>
    private Resolution? filledFrom;

    public WindowSettings(GameWindow window)
    {
        this.window = window;
        Quality.Level = Preferences.GetInt(QualityKey, Quality.Level);
        quality = Quality.Level;
        if (Preferences.GetInt(ModeKey) == (int)ScreenMode.FullScreenWindow)
            display.Mode = ScreenMode.FullScreenWindow;
        // The list must stand before ChooseDisplayMode runs, which compares against its first
        // entry.
        display.Resolutions = ListResolutions();
        if (Preferences.HasKey(FullWidthKey))
            ChooseDisplayMode(new(Preferences.GetInt(FullWidthKey), Preferences.GetInt(FullHeightKey)));
        Sync();
    }

    /// <summary>
    /// In window coordinates, as Resize stores them. Missing entries give 1280 by 720, and the
    /// clamp keeps extreme ones within range: a stored width of 100 becomes 640.
    /// </summary>
    public static Resolution SavedSize =>
        new(
            Math.Clamp(Preferences.GetInt(WidthKey, 1280), 640, 7680),
            Math.Clamp(Preferences.GetInt(HeightKey, 720), 360, 4320)
        );

    public void Sync()
    {
        if (display.RequestedSize is not null || display.Mode != mode)
            Reshape();
        if (Quality.Level != quality)
            Preferences.SetInt(QualityKey, quality = Quality.Level);
        if (display.KeepAwake != keepsAwake)
            _ = (keepsAwake = display.KeepAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (display.VerticalSync != verticalSync)
            SDL_GL_SetSwapInterval(verticalSync = display.VerticalSync);
        // A null Cursor fails the pattern, so the cursor set last stays.
        if (display.Cursor is var (picture, hotspot) && picture != cursor)
            ShowCursor(cursor = picture, hotspot);

        // Measured on each call, because the window can change size without a request from the
        // game.
        int width,
            height;
        if (SDL_GetWindowSizeInPixels(window.Handle, &width, &height))
            Screen.Resize(width, height);
    }

    private static void ShowCursor(SKImage picture, Vector2 hotspot)
    {
        var surface = GameWindow.SurfaceOf(picture);
        SDL_SetCursor(SDL_CreateColorCursor(surface, (int)hotspot.X, (int)hotspot.Y));
        SDL_DestroySurface(surface);
    }

    private static Resolution InPixels(SDL_DisplayMode mode) =>
        new((int)(mode.w * mode.pixel_density), (int)(mode.h * mode.pixel_density));

    /// <summary>The desktop's own size comes first.</summary>
    private Resolution[] ListResolutions()
    {
        var monitor = SDL_GetDisplayForWindow(window.Handle);
        var desktop = SDL_GetDesktopDisplayMode(monitor);
        if (desktop is null)
            return UsualSizes;
        var whole = InPixels(*desktop);
        display.DesktopSize = whole;
        List<Resolution> sizes =
        [
            whole,
            .. UsualSizes.Where(size => size.Width <= whole.Width && size.Height <= whole.Height),
        ];
        // The list can be null; the comparison with a null count is then false and the loop does
        // not run.
        using var modes = SDL_GetFullscreenDisplayModes(monitor);
        for (int index = 0; index < modes?.Count; index++)
            sizes.Add(InPixels(modes[index]));
        // The desktop's size stays however small it is. Others must meet both limits, so 1024 by
        // 600 is dropped.
        return [.. sizes.Where(size => size == whole || size is { Width: >= 1024, Height: >= 720 })];
    }

    private void Reshape()
    {
        // The request is cleared as it is taken, otherwise each later Sync would reshape the
        // window again.
        var requested = display.RequestedSize;
        (mode, display.RequestedSize) = (display.Mode, null);
        Preferences.SetInt(ModeKey, (int)mode);
        bool isFull = mode == ScreenMode.FullScreenWindow;
        // The old border and size come back first, so that a size requested in the same call has
        // the last word.
        if (!isFull)
            UnfillDisplay();
        SDL_SetWindowFullscreen(window.Handle, isFull);
        if (requested is { } size)
        {
            if (mode == ScreenMode.Windowed)
                Resize(size);
            else
                ChooseDisplayMode(size);
        }
        // SDL may carry out window changes later. Waiting here lets FillsDisplay judge the
        // outcome.
        SDL_SyncWindow(window.Handle);
        if (isFull && !FillsDisplay())
            FillDisplay();
    }

    /// <summary>Without a window manager nobody answers a request for full screen, and the window keeps its size.</summary>
    private bool FillsDisplay()
    {
        SDL_Rect bounds;
        int width,
            height;
        // A display mode that is set counts as filling without any measuring. So does a failed
        // query, so that FillDisplay steps in just where a mismatch was measured.
        return SDL_GetWindowFullscreenMode(window.Handle) is not null
            || !SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window.Handle), &bounds)
            || !SDL_GetWindowSize(window.Handle, &width, &height)
            || (width, height) == (bounds.w, bounds.h);
    }

    // On the desktop, full screen that the system will not give is a borderless window over the whole display, which
    // is what the player sees of full screen anyway.
    private void FillDisplay()
    {
        SDL_Rect bounds;
        int width,
            height;
        if (
            !SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window.Handle), &bounds)
            || !SDL_SetWindowFullscreen(window.Handle, false)
        )
            return;
        // The size to return to can be read only once the window has left full screen.
        SDL_SyncWindow(window.Handle);
        if (!SDL_GetWindowSize(window.Handle, &width, &height))
            return;
        filledFrom = new(width, height);
        SDL_SetWindowBordered(window.Handle, false);
        SDL_SetWindowPosition(window.Handle, bounds.x, bounds.y);
        SDL_SetWindowSize(window.Handle, bounds.w, bounds.h);
        SDL_SyncWindow(window.Handle);
    }

    private void UnfillDisplay()
    {
        if (filledFrom is not var (width, height))
            return;
        filledFrom = null;
        SDL_SetWindowBordered(window.Handle, true);
        SDL_SetWindowSize(window.Handle, width, height);
        // The low bits name the display, which centres the window on the one it is on.
        int centre = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)SDL_GetDisplayForWindow(window.Handle));
        SDL_SetWindowPosition(window.Handle, centre, centre);
    }

    private void Resize(Resolution size)
    {
        // Requests are in pixels, while SDL sizes windows in window coordinates: at density 2,
        // 2560 by 1440 becomes 1280 by 720. The floor of 1 also avoids dividing by the 0 that SDL
        // returns on failure.
        float density = MathF.Max(SDL_GetWindowPixelDensity(window.Handle), 1);
        var (width, height) = ((int)(size.Width / density), (int)(size.Height / density));
        SDL_SetWindowSize(window.Handle, width, height);
        int centre = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)SDL_GetDisplayForWindow(window.Handle));
        SDL_SetWindowPosition(window.Handle, centre, centre);
        Preferences.SetInt(WidthKey, width);
        Preferences.SetInt(HeightKey, height);
    }

    // At the desktop's own size no mode is set, which leaves a borderless window.
    private void ChooseDisplayMode(Resolution size)
    {
        SDL_DisplayMode closest;
        // A size for which SDL finds no mode ends like the desktop's own, with null. The rate of 0
        // asks for the desktop's refresh rate.
        bool isOther =
            (size.Width, size.Height) != (display.Resolutions[0].Width, display.Resolutions[0].Height)
            && SDL_GetClosestFullscreenDisplayMode(
                SDL_GetDisplayForWindow(window.Handle),
                size.Width,
                size.Height,
                0,
                true,
                &closest
            );
        SDL_SetWindowFullscreenMode(window.Handle, isOther ? &closest : null);
        // The size asked for is stored, not the mode found, so the next run searches from the same
        // wish.
        Preferences.SetInt(FullWidthKey, size.Width);
        Preferences.SetInt(FullHeightKey, size.Height);
    }
}
