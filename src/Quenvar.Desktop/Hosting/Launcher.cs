using SDL;

namespace Quenvar.Desktop;

/// <summary>Turns the command line into a run of the game, and the run into an exit code.</summary>
internal static class Launcher
{
    private const int Faulted = 1;
    private const int CannotRun = 2;

    public static int Launch(LaunchOptions options)
    {
        try
        {
            Validate(options);
            var run = AppOptionsFor(options);
            if (options.ChecksContent)
            {
                // The check reads the content alone, so it may run beside a copy that plays.
                using var checking = new App(run);
                return CheckContent();
            }

            using var copy = SoleCopy.Take(run.DataFolder, isUnattended: options.Frames is not null);
            using var app = new App(run);
            return Play(app, options, copy);
        }
        catch (Exception fault)
            when (fault is LaunchException or ContentException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault is ContentException ? fault.Message : $"quenvar: {fault.Message}");
            return fault is ContentException ? Faulted : CannotRun;
        }
    }

    private static void Validate(LaunchOptions options)
    {
        if (options is { Screenshot: not null, Frames: null })
            throw new LaunchException("--screenshot needs --frames.");
        if (!Enum.IsDefined(options.Platform))
            throw new LaunchException("--platform is desktop, phone or console.");
        if (options is { TimesPasses: true, FrameTimes: null })
            throw new LaunchException("--pass-times needs --frame-times.");
        if (options is { DataFolder: "" } or { Screenshot: "" } or { FrameTimes: "" })
            throw new LaunchException("A path cannot be empty.");
    }

    private static AppOptions AppOptionsFor(LaunchOptions options)
    {
        string content =
            options.ContentFolder
            ?? QuenvarGame.FindContentFolder()
            ?? throw new LaunchException("There is no content folder beside the program.");
        if (!Directory.Exists(Path.Join(content, "text")))
            throw new LaunchException(
                CanRead(content)
                    ? $"'{content}' is not the game's content folder."
                    : $"The content folder '{content}' cannot be read."
            );

        string userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return new AppOptions
        {
            ContentFolder = content,
            DataFolder = options.DataFolder ?? Path.Join(userData, "Quenvar"),
            Assemblies = [QuenvarGame.Assembly],
            Platform = options.Platform,
            IsDemo = options.IsDemo,
            IsDevelopment = options.IsDevelopment,
            StartScene = options.Scene,
            Errors = Console.Error,
            OpenLink = link => SDL3.SDL_OpenURL(link.AbsoluteUri),
#pragma warning disable RS0030 // This is where the game gets its clock and its seed from.
            Clock = () => DateTime.UtcNow,
            Seed = options.Frames is null ? Environment.TickCount : 0,
#pragma warning restore RS0030
        };
    }

    private static bool CanRead(string folder)
    {
        try
        {
            _ = Directory.EnumerateFileSystemEntries(folder).Any();
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    private static int CheckContent()
    {
        var faults = ContentChecker.Run();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "The content has no faults." : $"Faults: {faults.Count}");
        return faults.Count == 0 ? 0 : Faulted;
    }

    private static void RequireScene(string id)
    {
        var list = App.Content.Load<GameSceneConfigContainer>(GameSceneConfigContainer.ContentId);
        if (!App.IsDevelopment && (id.Contains("/dev/") || list.developmentScenes.Any(scene => scene.id == id)))
            throw new LaunchException($"'{id}' is a developers' scene, and needs --dev.");
        if (!App.Content.Exists(id) && list.ForThisRun().Config.GetSceneById(id) is null)
            throw new LaunchException($"There is no scene '{id}' in the scene list.");
    }

    private static void Print(LogLevel level, string line)
    {
        if (Log.Enabled)
            (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
    }

    private static int Play(App app, LaunchOptions options, SoleCopy copy)
    {
        // A file under scenes/ is looked at on its own. A stage file needs the managers of the start-up.
        string? alone = options.Scene?.StartsWith("scenes/", StringComparison.Ordinal) == true ? options.Scene : null;
        if (options.Scene is { } id)
            RequireScene(id);

        Log.Written.Add(Print);
        LineBreaks.Warm();
        using var window = new GameWindow();
        using var loop = new GameLoop(app, window, copy);
        using var times = options.FrameTimes is { } path ? new FrameTimes(path, window.Gl, options.TimesPasses) : null;
        loop.Times = times;
        using var speaker = options.Frames is null ? SdlSpeaker.Open() : null;
        Scenes.LoadNow(alone ?? QuenvarGame.BootstrapScene);
        if (options.Frames is { } frames)
            loop.RunCounted(frames, options.Screenshot);
        else
            loop.Run();

        // What the game does on quitting still has its window, and its faults still count.
        app.Dispose();
        return options.Frames is not null && app.Faults.First is not null ? Faulted : 0;
    }
}
