public static class TimelineSeeking
{
    public static void ShowTime(this TimelinePlayer player, float seconds)
    {
        player.Time = seconds;
        player.Evaluate();
    }

    /// <summary>Shows the moment that lies the given share of the way through the timeline.</summary>
    public static void ShowNormalizedTime(this TimelinePlayer player, float share) =>
        player.ShowTime(player.Duration * share);
}
