public sealed partial class PlayerManager
{
    /// <summary>Whether every character has left by the last simulated timeslot.</summary>
    public bool HaveAllExited => players.TrueForAll(static player => Of<PlayerExitComponent>(player).isExit);

    public static Cell? GetPlayerCurrentCell() =>
        Instance?.SelectedPlayer is { } player && RenderManager.Instance is { } render
            ? CellAt(player, render.RoundedCurrentTimeslot)
            : null;

    public static Cell? GetPlayerLastDestinationCell() =>
        Instance?.SelectedPlayer is { } player ? CellAt(player, NextFreeTimeslot(player)) : null;

    public int GetMaxPlayersTimeslot()
    {
        var last = -1;
        foreach (var player in players)
            last = Math.Max(last, NextFreeTimeslot(player));
        return last;
    }

    /// <summary>-1 when nobody dies.</summary>
    public int GetFirstStartDieTimeslot() => Earliest(static life => life.startDieTimeslot);

    /// <summary>-1 when nobody dies.</summary>
    public int GetFirstDieTimeslot() => Earliest(static life => life.dieTimeslot);

    /// <summary>Carries the shown time to where the selected character can be given its next command.</summary>
    public void LerpToLastActionTimeslot(bool normalSpeed, bool isForwardOnly)
    {
        if (SelectedPlayer is not { } player || RenderManager.Instance is not { } render)
            return;
        // A plan can end, or a catch come, past the horizon of planning. The shown time stops at the end of the timeline,
        // and a lerp aimed beyond it would never finish, keeping every click waiting for the time to stand still.
        var target = LastActionTimeslot(player);
        if (!render.isNormalTimeFlow && ProcessManager.Instance is { } process)
            target = Math.Min(target, process.maxTimeslot);
        if (isForwardOnly && render.RoundedCurrentTimeslot >= target)
            return;
        render.StopLerp(true);
        if (normalSpeed)
            render.LerpToTimeslot(target, -1);
        else
            render.LerpToTimeslot(target, config.switchPlayerTransitionDuration, config.switchPlayerTransitionCurve);
    }

    public void TrimAllPlayers()
    {
        var process = Current<ProcessManager>.Required;
        var timeslot = Current<RenderManager>.Required.RoundedCurrentTimeslot;
        process.GoToTimeslot(timeslot);
        shouldIgnoreTrimOnlySelectedPlayer = true;
        process.TrimSnapshotsAfter(timeslot);
        shouldIgnoreTrimOnlySelectedPlayer = false;
        foreach (var player in players)
            Of<PlayerCommandComponent>(player).AddInput(timeslot, null);
        process.Process(-1);
    }

    private int LastActionTimeslot(PlayerView player)
    {
        if (HaveAllExited)
            return GetMaxPlayersTimeslot();
        var free = NextFreeTimeslot(player);
        var dying = GetFirstStartDieTimeslot();
        var deathComesFirst = dying != -1 && (dying < free || free == Of<LifeComponent>(player).startDieTimeslot);
        return deathComesFirst ? GetFirstDieTimeslot() : free;
    }

    private int Earliest(Func<LifeComponent, int> timeslotOf)
    {
        var first = -1;
        foreach (var player in players)
            if (timeslotOf(Of<LifeComponent>(player)) is >= 0 and var timeslot && (first < 0 || timeslot < first))
                first = timeslot;
        return first;
    }

    private static int NextFreeTimeslot(PlayerView player) => Of<ProcessableComponent>(player).nextFreeTimeslot;

    private static Cell? CellAt(PlayerView player, int timeslot) =>
        player.logic.GetComponent<CellObjectComponent>()?.GetSnapshotAt(timeslot)?.cell;

    private static T Of<T>(PlayerView player)
        where T : LogicComponent => player.logic.Require<T>();
}
