using System.Diagnostics;
using static System.FormattableString;

namespace Dravenkolis;

/// <summary>Timers and markers to put into code while hunting a fault. Outside development runs they show nothing.</summary>
public static class DKDebugUtilities
{
    public const int DEPTH_1 = 1;
    public const int DEPTH_2 = 2;
    public const int DEPTH_3 = 3;

    private static readonly long FirstUse = Stopwatch.GetTimestamp();

    // The game's clock stands still within a frame, and that is where the timed code runs.
    private static float RealTime => (float)Stopwatch.GetElapsedTime(FirstUse).TotalSeconds;

    public static void StartTimer(string name, ref float timer, int depth = 0)
    {
        timer = RealTime;
        DK.Log($"{Indent(depth)}---- TIMER START {name}", Tag.Debug);
    }

    /// <summary>Logs the seconds since the timer was started or last updated.</summary>
    public static void UpdateTimer(string name, ref float timer, int depth = 0)
    {
        DK.Log(Invariant($"{Indent(depth)}---- TIMER {name} - {RealTime - timer}"), Tag.Debug);
        timer = RealTime;
    }

    /// <summary>An X in the plane z = 0, for one frame.</summary>
    public static void DrawDebugCross(Vector2 position, Color colour, float size)
    {
        DrawLineThrough(new(position, 0), new(size, -size, 0), colour);
        DrawLineThrough(new(position, 0), new(-size, -size, 0), colour);
    }

    /// <summary>A line along each axis, for one frame.</summary>
    public static void DrawDebugCross(Vector3 position, Color colour, float size)
    {
        DrawLineThrough(position, Vector3.UnitX * size, colour);
        DrawLineThrough(position, Vector3.UnitY * size, colour);
        DrawLineThrough(position, Vector3.UnitZ * size, colour);
    }

    private static string Indent(int depth) => new(' ', 3 * (depth is >= 0 and < DEPTH_3 ? depth : DEPTH_3));

    private static void DrawLineThrough(Vector3 middle, Vector3 reach, Color colour)
    {
        if (!App.IsDevelopment)
            return;

        var line = Entity.Create("Debug Line").Add<LineRenderer>();
        line.StartColor = line.EndColor = colour;
        line.SetPoints([middle - reach, middle + reach]);
        App.NextFrame(line.Entity.Destroy);
    }
}
