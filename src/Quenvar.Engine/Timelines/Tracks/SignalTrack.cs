/*
 * Adds nothing to the pose and only queues its calls, aimed at the bound entity or, without one,
 * at the player's own.
 */
namespace Quenvar.Engine;

/// <summary>Calls methods when playback crosses their times forwards.</summary>
public sealed class SignalTrack : Track
{
    public TimedCalls Calls { get; set; } = TimedCalls.None;

    public override float End => Calls.End;

    internal override void Evaluate(TimelinePlayer player, float time, bool isLastMoment) { }

    internal override void CollectSignals(TimelinePlayer player, float from, float to, List<Signal> due)
    {
        // Neighbouring windows share an edge without firing twice: a call at 2 falls in 1 to 2,
        // not in 2 to 3.
        foreach (var call in Calls.All)
            if (from < call.Time && call.Time <= to)
                due.Add(new Signal(call, due.Count, BindingIn(player) ?? player.Entity));
    }

    internal override void Check(TimelineCheck check) =>
        Calls.Check(check.Expect(Target) ?? check.Player, check.Content);
}
