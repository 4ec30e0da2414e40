using System.Diagnostics;
using System.Globalization;
using Silk.NET.OpenGL;

namespace Quenvar.Desktop;

/// <summary>
/// Writes one line a frame of where its time went, with how far the stage is between its two worlds, so that the frame
/// rate of each part of a stage can be read off afterwards.
/// </summary>
/// <remarks>
/// A driver may put off drawing until it must, so a part's time is what the game spent in it, and the wait for the
/// picture falls to whichever part first needs it. When the passes are waited for, each holds its own drawing; that
/// costs the overlap between the game and the driver, so the frame rate is then a little lower than in play.
/// </remarks>
internal sealed class FrameTimes : IDisposable
{
    public enum Part
    {
        Step,

        /// <summary>Listing and batching what the camera sees.</summary>
        Describe,

        /// <summary>The sky and the sun's shadow map.</summary>
        Shadows,
        Scene,
        Post,
        Interface,
        Present,
    }

    private static readonly string Heading = string.Join(
        ' ',
        [
            "seconds",
            "range",
            "frame_ms",
            .. Enum.GetNames<Part>().Select(name => $"{name.ToLowerInvariant()}_ms"),
            "draws",
            "triangles",
        ]
    );

    private readonly StreamWriter file;
    private readonly GL gl;
    private readonly bool waitsForPasses;
    private readonly double[] spent = new double[Enum.GetValues<Part>().Length];
    private readonly long first = Stopwatch.GetTimestamp();
    private long frameStart;
    private long lap;

    public FrameTimes(string path, GL gl, bool waitsForPasses)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        file = new StreamWriter(path) { AutoFlush = false };
        file.WriteLine(Heading);
        (this.gl, this.waitsForPasses) = (gl, waitsForPasses);
    }

    public int Draws { get; private set; }
    public long Triangles { get; private set; }

    public void BeginFrame()
    {
        var now = Stopwatch.GetTimestamp();
        if (frameStart != 0)
            WriteFrame(Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds);
        (frameStart, lap) = (now, now);
        Array.Clear(spent);
        (Draws, Triangles) = (0, 0);
    }

    /// <summary>Gives the time since the last lap to a part.</summary>
    public void Lap(Part part)
    {
        if (waitsForPasses && part is not (Part.Step or Part.Describe or Part.Present))
            gl.Finish();
        var now = Stopwatch.GetTimestamp();
        spent[(int)part] += Stopwatch.GetElapsedTime(lap, now).TotalMilliseconds;
        lap = now;
    }

    public void Counted(int instances, int indices)
    {
        Draws++;
        Triangles += (long)instances * indices / 3;
    }

    public void Dispose() => file.Dispose();

    private void WriteFrame(double milliseconds)
    {
        var culture = CultureInfo.InvariantCulture;
        var range = StageMaterialController.Instance is { } look ? look.range : -1;
        file.Write(
            string.Create(
                culture,
                $"{Stopwatch.GetElapsedTime(first, frameStart).TotalSeconds:0.000} {range:0.000} {milliseconds:0.00}"
            )
        );
        foreach (var part in spent)
            file.Write(string.Create(culture, $" {part:0.00}"));
        file.WriteLine(string.Create(culture, $" {Draws} {Triangles}"));
    }
}
