using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quenvar.Bench;

/// <summary>
/// The time that the calling thread has spent on a processor, where the system tells it, and otherwise the time that has
/// passed. Whatever else the machine runs on the same core then does not count, however it is scheduled.
/// </summary>
static partial class ThreadClock
{
    const int ThreadCpuTime = 3;

    /// <summary>In seconds.</summary>
    public static double Now()
    {
        if (OperatingSystem.IsLinux() && GetTime(ThreadCpuTime, out var time) == 0)
            return time.Seconds + time.Nanoseconds * 1e-9;
        return Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);
}
