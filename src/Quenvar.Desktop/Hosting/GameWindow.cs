using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quenvar.Desktop;

/// <summary>The window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    public GameWindow()
    {
        // Left to itself, SDL would fall back on a driver that shows nothing, and the game would seem to hang.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland,kmsdrm"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetAppMetadata("Quenvar", App.Version, "quenvar");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException(
                $"There is no display to open a window on ({SDL_GetError()}).",
                "Quenvar cannot start, because it could not open a window on this computer's screen."
            );

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var size = FitOnDisplay(WindowSettings.SavedSize);
        Handle = SDL_CreateWindow("Quenvar", size.Width, size.Height, Flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            // The box that says why must not stand over an empty window.
            string? reason = SDL_GetError();
            if (Handle is not null)
                SDL_DestroyWindow(Handle);
            throw new LaunchException(
                $"The game needs OpenGL 3.3, which this machine does not offer ({reason}).",
                "Quenvar cannot start, because it needs OpenGL 3.3, which this computer's graphics do not offer. "
                    + "Updating the graphics driver may mend it."
            );
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(Handle, 640, 360);
        using var icon = WindowIcon.Draw();
        var surface = SurfaceOf(icon);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>The refresh of the display that the window is on, in hertz; 0 where the display does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>How many refreshes a swap waits for; adaptive sync, which waits only when on time, counts as one.</summary>
    public int SwapInterval
    {
        get
        {
            int interval;
            return SDL_GL_GetSwapInterval(&interval) ? Math.Abs(interval) : 0;
        }
    }

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    // A window larger than the desktop would hide the edges of the game, with its prompts and its title, until it is shrunk.
    private static Resolution FitOnDisplay(Resolution size)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return size;
        return size with { Width = Math.Min(size.Width, usable.w), Height = Math.Min(size.Height, usable.h) };
    }

    /// <summary>A copy of a picture, for the caller to destroy.</summary>
    public static SDL_Surface* SurfaceOf(SKImage picture)
    {
        var surface = SDL_CreateSurface(picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32);
        picture.ReadPixels(
            new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            surface->pixels,
            surface->pitch
        );
        return surface;
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
