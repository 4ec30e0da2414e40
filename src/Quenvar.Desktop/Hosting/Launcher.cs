/*
 * Checks the parsed options, turns them into the settings of an App, and then either checks the
 * content or plays the game. Playing first takes the data folder through SoleCopy, then builds the
 * App, the window and the loop, in that order. Expected failures travel as exceptions to Launch,
 * where Refuse reports them and picks the exit code; other exceptions pass on to the caller.
 */
using SDL;

namespace Quenvar.Desktop;

/// <summary>Turns the command line into a run of the game, and the run into an exit code.</summary>
internal static class Launcher
{
    /// <summary>
    /// Also the code of a content check that finds faults, and of a counted run in which the game
    /// recorded one.
    /// </summary>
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

            // Taking the folder has its own catch so that its refusal shows no second box. A
            // LaunchException from Play reaches the outer catch instead, which may show one.
            SoleCopy copy;
            try
            {
                copy = SoleCopy.Take(run.DataFolder, isUnattended: options.Frames is not null);
            }
            catch (LaunchException refused)
            {
                // A second copy has told the player itself: it brought the first one's window forward, or said so.
                return Refuse(refused, mayShowBox: false);
            }
            // Disposal runs backwards, so the folder stays locked until the app is done with it.
            // Play disposes the app as well, so App.Dispose has to bear a second call.
            using (copy)
            using (var app = new App(run))
                return Play(app, options, copy);
        }
        catch (Exception fault)
            when (fault is LaunchException or ContentException or IOException or UnauthorizedAccessException)
        {
            return Refuse(fault, mayShowBox: options is { Frames: null, ChecksContent: false });
        }
    }

    /// <summary>Says in one line why the game will not run, and, where nobody reads that line, in a box as well.</summary>
    private static int Refuse(Exception fault, bool mayShowBox)
    {
        Console.Error.WriteLine(fault is ContentException ? fault.Message : $"quenvar: {fault.Message}");
        LaunchNotice.Show($"{ForPlayer(fault)}\n\n{fault.Message}", isUnattended: !mayShowBox);
        return fault is ContentException ? Faulted : CannotRun;
    }

    /// <summary>
    /// A LaunchException without words of its own is put down to the options. One thrown for any
    /// other reason must bring ForPlayer, or the box will blame the shortcut.
    /// </summary>
    private static string ForPlayer(Exception fault) =>
        fault switch
        {
            LaunchException { ForPlayer: { } words } => words,
            LaunchException => LaunchNotice.BadOptions,
            ContentException =>
                "Quenvar cannot start, because one of the files of its content is damaged. Reinstalling the game should mend it.",
            _ => "Quenvar cannot start, because it cannot use a file or folder that it needs.",
        };

    /// <summary>
    /// Runs before anything is opened or locked. Null passes as "not given", while an empty data
    /// folder must be stopped here, since the fallback in AppOptionsFor replaces only null.
    /// </summary>
    private static void Validate(LaunchOptions options)
    {
        if (options is { Screenshot: not null, Frames: null })
            throw new LaunchException("--screenshot needs --frames.");
        // An enum can hold a number that none of its members names, so a parsed value may still be
        // no platform.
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
            ?? throw new LaunchException(
                "There is no content folder beside the program.",
                "Quenvar cannot start, because the folder of its content is missing. Reinstalling the game should mend it."
            );
        // The "text" subfolder is the mark of a content folder. Directory.Exists is also false
        // where access is denied, so CanRead chooses between the two messages.
        if (!Directory.Exists(Path.Join(content, "text")))
            throw CanRead(content)
                ? new LaunchException(
                    $"'{content}' is not the game's content folder.",
                    "Quenvar cannot start, because the folder that it was given does not hold the game's content."
                )
                : new LaunchException(
                    $"The content folder '{content}' cannot be read.",
                    "Quenvar cannot start, because it is not allowed to read the folder of its content. Reinstalling the "
                        + "game, or letting your account read that folder, should mend it."
                );

        // Without DoNotVerify, a folder that does not exist yet comes back as an empty string, and
        // the join below would put the saves in "Quenvar" under the working directory.
        string userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        // Counted runs start from seed 0, so that they repeat, but their clock is still the real
        // one: whatever depends on the date can differ between them.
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

    /// <summary>
    /// False only where access is denied. A mistyped path throws DirectoryNotFoundException, an
    /// IOException, and so gives true: the player then hears that it is not the content folder, not
    /// that it is unreadable.
    /// </summary>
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

    /// <summary>
    /// Needs a built App, whose content it reads. The developers' scenes are tested first, so that
    /// their message names --dev. "scenes/dev/x" contains "/dev/" and is refused without it; an id
    /// in neither the content nor this run's list is refused in any case.
    /// </summary>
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
        // Checked before the window opens, so that a wrong id never flashes one up.
        if (options.Scene is { } id)
            RequireScene(id);

        Log.Written.Add(Print);
        LineBreaks.Warm();
        // The order matters: the loop and the times use the window's OpenGL context, and are
        // disposed before it because they are declared after it.
        using var window = new GameWindow();
        using var loop = new GameLoop(app, window, copy);
        using var times = options.FrameTimes is { } path ? new FrameTimes(path, window.Gl, options.TimesPasses) : null;
        loop.Times = times;
        using var speaker = options.Frames is null ? SdlSpeaker.Open() : null;
        // Only an id under "scenes/" replaces the start-up scene. Any other goes through
        // StartScene in the app's options, while the bootstrap scene loads here.
        Scenes.LoadNow(alone ?? QuenvarGame.BootstrapScene);
        if (options.Frames is { } frames)
            loop.RunCounted(frames, options.Screenshot);
        else
            loop.Run();

        // What the game does on quitting still has its window, and its faults still count.
        app.Dispose();
        // Faults change the exit code only of a counted run: "--frames 60" with one fault gives 1,
        // while a game played in real time gives 0 regardless.
        return options.Frames is not null && app.Faults.First is not null ? Faulted : 0;
    }
}
