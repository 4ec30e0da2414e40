public static partial class AreaFinder
{
    /// <summary>The living enemies within the radius, by default the reach of the character's power.</summary>
    public static List<KillTargetInputReceiver> FindKillTargetsInArea(
        IEnumerable<KillTargetInputReceiver> enemies,
        PlayerView player,
        int timeslot,
        float? radius = null
    ) =>
        [
            .. enemies.Where(enemy =>
                enemy.IsAliveAt(timeslot)
                && IsPowerTargetInArea(enemy.view!, player, timeslot, radius ?? player.config.powerRadius)
            ),
        ];

    /// <summary>
    /// Passing lureRadius overrides the default of powerRadius; the test for being alive and the
    /// reading of cells at the timeslot stay the same.
    /// </summary>
    public static List<KillTargetInputReceiver> FindLureTargetsInArea(
        IEnumerable<KillTargetInputReceiver> enemies,
        PlayerView player,
        int timeslot
    ) => FindKillTargetsInArea(enemies, player, timeslot, player.config.lureRadius);

    /// <summary>
    /// Reach is tested first, so ShouldSetAreaVisibility is asked only of paths near enough. The
    /// list is filled before returning, so later changes to the paths do not alter it.
    /// </summary>
    public static List<CollapsedPathInputReceiver> FindCollapsedPathInArea(
        IEnumerable<CollapsedPathInputReceiver> paths,
        PlayerView player,
        int timeslot
    ) => [.. paths.Where(path => path.IsInReachOf(player, timeslot) && path.ShouldSetAreaVisibility())];
}
