namespace Quenvar.Engine;

public sealed partial class TimelinePlayer
{
    private readonly List<Signal> due = [];

    /// <summary>Signals up to and including this time have fired or were passed by hand.</summary>
    private float? signalled;
    private int jumps;

    private void SkipSignalsBefore(float moment)
    {
        signalled = MathF.BitDecrement(moment);
        jumps++;
    }

    /// <summary>Adds this timeline's calls after one of its times and not after another, for a timeline that nests it.</summary>
    internal void CollectSignals(float from, float to, List<Signal> due) => Root.CollectSignals(this, from, to, due);

    /// <summary>False if a signal halted or moved the timeline. The signals after it then wait for playback to go on.</summary>
    private bool FireSignals()
    {
        due.Clear();
        Root.CollectSignals(this, signalled ?? MathF.BitDecrement(InitialTime), Time, due);
        due.Sort(static (a, b) => (a.Call.Time, a.Order).CompareTo((b.Call.Time, b.Order)));
        var (reached, jumpsBefore) = (Time, jumps);
        foreach (var signal in due)
        {
            if (jumps != jumpsBefore || (!IsAdvancing && signal.Call.Time > signalled))
                return false;
            signalled = signal.Call.Time;
            signal.Call.InvokeNear(signal.Root);
        }
        if (jumps != jumpsBefore)
            return false;
        signalled = reached;
        return IsAdvancing;
    }
}
