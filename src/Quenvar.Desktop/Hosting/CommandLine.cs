/*
 * Parses the arguments into one LaunchOptions record and hands it to the launch function that the
 * caller passes in. Invoke calls launch only when the arguments parse; otherwise it writes out the
 * errors and returns a non-zero code, and LaunchNotice then decides whether a message box is
 * called for too. Rules between options are left to Launcher.
 */
using System.CommandLine;

namespace Quenvar.Desktop;

/// <summary>
/// Null stands for an option that was not given, and Launcher picks the default. A non-null Frames
/// also marks the run as unattended, which keeps message boxes away.
/// </summary>
internal sealed record LaunchOptions(
    string? DataFolder,
    string? ContentFolder,
    string? Scene,
    int? Frames,
    string? Screenshot,
    bool ChecksContent,
    Platform Platform,
    bool IsDemo,
    bool IsDevelopment,
    string? FrameTimes = null,
    bool TimesPasses = false
);

internal static class CommandLine
{
    /// <summary>Gives the exit code: the launch's, or non-zero after saying what is wrong with the arguments.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var data = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Keep saves and settings in this folder",
        };
        var content = new Option<string>("--content") { HelpName = "DIR", Description = "Use this content folder" };
        var scene = new Option<string>("--scene") { HelpName = "ID", Description = "After start-up, go to this scene" };
        var frames = new Option<int?>("--frames")
        {
            HelpName = "N",
            Description = "Run N frames of 1/45 s as fast as possible, then exit",
        };
        var screenshot = new Option<string>("--screenshot")
        {
            HelpName = "FILE",
            Description = "With --frames: save the last frame as a PNG",
        };
        var check = new Option<bool>("--check-content") { Description = "Check all content without a window" };
        var platform = new Option<Platform>("--platform")
        {
            HelpName = "desktop|phone|console",
            Description = "The platform that the game is told it runs on",
        };
        var demo = new Option<bool>("--demo") { Description = "Use the demo's scene list" };
        var dev = new Option<bool>("--dev") { Description = "Behave as a debug build, with the developer tools" };
        var frameTimes = new Option<string>("--frame-times")
        {
            HelpName = "FILE",
            Description = "Write where each frame's time went, one line a frame",
        };
        var passTimes = new Option<bool>("--pass-times")
        {
            Description = "With --frame-times: wait for each pass to be drawn, to time it alone",
        };

        // The added error is what stops the launch: null alone would read as no --frames, and so
        // as a run in real time. "60" gives 60; "0", "1.5" and "3000000000", which overflows an
        // int, give the error.
        frames.CustomParser = given =>
        {
            if (int.TryParse(given.Tokens[0].Value, out int count) && count > 0)
                return count;
            given.AddError("--frames needs a whole number above 0.");
            return null;
        };

        var command = new RootCommand("Quenvar, a puzzle game of stealth and time travel")
        {
            data,
            content,
            scene,
            frames,
            screenshot,
            check,
            platform,
            demo,
            dev,
            frameTimes,
            passTimes,
        };
        // The values are matched by position, and neighbours share types, so swapping two would
        // still compile. Keep the order of LaunchOptions.
        command.SetAction(parsed =>
            launch(
                new LaunchOptions(
                    parsed.GetValue(data),
                    parsed.GetValue(content),
                    parsed.GetValue(scene),
                    parsed.GetValue(frames),
                    parsed.GetValue(screenshot),
                    parsed.GetValue(check),
                    parsed.GetValue(platform),
                    parsed.GetValue(demo),
                    parsed.GetValue(dev),
                    parsed.GetValue(frameTimes),
                    parsed.GetValue(passTimes)
                )
            )
        );
        var parsed = command.Parse(arguments);
        int code = parsed.Invoke();
        // Only the first error goes into the box. Implicit: false means that the option stood on
        // the command line, whatever its value: "--frames 0" fails to parse, yet still counts as a
        // script's run and gets no box.
        if (parsed.Errors is [var first, ..])
            LaunchNotice.Show(
                $"{LaunchNotice.BadOptions}\n\n{first.Message}",
                isUnattended: parsed.GetResult(frames) is { Implicit: false }
                    || parsed.GetResult(check) is { Implicit: false }
            );
        return code;
    }
}
