using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quenvar.Desktop;

/// <summary>Feeds the game its events, steps it and shows the result.</summary>
internal sealed unsafe class GameLoop(App app, GameWindow window, SoleCopy copy) : IDisposable
{
    /// <summary>Effects that jitter from frame to frame need a few before a picture of them is true.</summary>
    private const int FramesBeforeScreenshot = 3;

    private readonly WindowSettings settings = new(window);
    private readonly SdlDevices devices = new(window.Handle);
    private readonly FrameRenderer renderer = new(window.Gl);
    private readonly FramePacer pacer = new(App.Platform);
    private readonly DisplayState display = App.System<DisplayState>();
    private int askedSwapInterval = int.MinValue;
    private bool isDisplayChanged = true;

    /// <summary>Set while the frames' times are written down.</summary>
    public FrameTimes? Times
    {
        get => renderer.Times;
        set => renderer.Times = value;
    }

    /// <summary>Runs in real time, at the display's pace (a phone's at the game's target rate), until it quits.</summary>
    public void Run()
    {
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        ulong last = SDL_GetTicksNS();
        while (!app.IsQuitRequested)
        {
            Times?.BeginFrame();
            ulong now = SDL_GetTicksNS();
            Step((float)(now - last) / SDL_NS_PER_SECOND);
            last = now;
            Times?.Lap(FrameTimes.Part.Step);
            bool shown = !window.IsMinimized;
            if (shown)
                Draw();
            FollowDisplay();
            long wait = pacer.WaitAfterFrame((long)SDL_GetTicksNS(), shown);
            if (wait > 0)
                SDL_DelayNS((ulong)wait);
        }
    }

    /// <summary>Runs frames of a fixed length without waiting, and draws only those that a picture needs.</summary>
    public void RunCounted(int frames, string? screenshot)
    {
        for (int left = frames - 1; left >= 0 && !app.IsQuitRequested; left--)
        {
            Step(QuenvarGame.CountedFrame);
            if (screenshot is not null && (left == 0 || app.IsQuitRequested))
                Draw(screenshot);
            else if (left < FramesBeforeScreenshot || App.System<DisplayState>().Captures.Count > 0)
                Draw();
        }
    }

    public void Dispose()
    {
        devices.Dispose();
        renderer.Dispose();
    }

    /// <summary>A signal closes the window like any other request, so that the preferences are flushed.</summary>
    private static void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private void Step(float seconds)
    {
        if (copy.TakeRaiseRequest())
        {
            // Restoring a window that is not minimised would undo its being maximised.
            if (window.IsMinimized)
                SDL_RestoreWindow(window.Handle);
            SDL_RaiseWindow(window.Handle);
        }
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                App.Quit();
            else if (
                next.Type
                is SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED
                    or SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED
            )
                isDisplayChanged = true;
            else
                devices.Handle(next);
        }
        settings.Sync();
        app.Step(seconds);
        devices.Apply();
    }

    /// <summary>Tells the pacer the refresh of the display that the window is on, and what the swap was set to.</summary>
    private void FollowDisplay()
    {
        pacer.TargetFrameRate = Time.TargetFrameRate;
        if (isDisplayChanged)
        {
            pacer.RefreshRate = window.RefreshRate;
            isDisplayChanged = false;
        }

        // The driver may refuse an interval, so the one that it took is asked for, and only when the game asks anew.
        if (display.VerticalSync != askedSwapInterval)
        {
            askedSwapInterval = display.VerticalSync;
            pacer.SwapInterval = window.SwapInterval;
        }
    }

    private void Draw(string? screenshot = null)
    {
        App.Guard(renderer, static renderer => renderer.Draw());
        if (screenshot is not null)
            renderer.Save(screenshot);

        var captures = App.System<DisplayState>().Captures;
        foreach (string path in captures)
            App.Guard((renderer, path), static capture => capture.renderer.Save(capture.path));
        captures.Clear();
        window.Present();
        Times?.Lap(FrameTimes.Part.Present);
    }
}
