/// <summary>
/// Lights the relic's sparkle and halo exactly while the relic is on at the shown moment, so that a plan ending then
/// keeps it. The stone's colour and height still ease over the record's few timeslots.
/// </summary>
public sealed class RelicShine : Behaviour
{
    public required StateRenderLogRenderer renderer;
    public required Entity shine;

    /// <summary>
    /// Whether the relic is on at a moment of its state log. A record is written during the step of its timeslot, so
    /// the status it sets holds from the next timeslot; at its own it is still the one before. Every record after the
    /// first turns the relic the other way.
    /// </summary>
    public static bool IsOn(StateLog log, float timeslot)
    {
        bool after = log.finalValue >= 0.5f;
        return timeslot > log.timeslot || log.duration == 0 ? after : !after;
    }

    protected override void OnWake()
    {
        renderer.onUpdate.Add(_ => Refresh());
        Refresh();
    }

    private void Refresh()
    {
        // The sparkle follows the relic's status at once rather than the fade, wherever the game runs: a relic half
        // faded out looked as if it would still be collected.
        bool on = renderer.shownLog is { } log && IsOn(log, renderer.shownTimeslot);
        if (shine.IsActiveSelf != on)
            shine.SetActive(on);
    }
}
