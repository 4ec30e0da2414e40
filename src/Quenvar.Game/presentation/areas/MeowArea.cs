/// <summary>Shows how far the cat's meow carries, and lights up the enemies that would come.</summary>
public sealed class MeowArea : GroundArea
{
    /// <summary>
    /// The enemies lit by the last refresh, kept so that the next one can put them out.
    /// </summary>
    private IReadOnlyList<KillTargetInputReceiver> detectedEnemies = [];

    public void Show()
    {
        if (showing)
            return;
        SetShowing(true);
        PlanClock?.onTimeslotChanged.Add(OnTimeslotChanged);
    }

    public void Hide()
    {
        if (!showing)
            return;
        SetShowing(false);
        PlanClock?.onTimeslotChanged.Remove(OnTimeslotChanged);
    }

    protected override void OnDestroy() => PlanClock?.onTimeslotChanged.Remove(OnTimeslotChanged);

    private void SetShowing(bool isShowing)
    {
        // Set before RefreshEnemies, which reads it: when false, the new list is empty and the lit
        // enemies are only put out.
        showing = isShowing;
        Draw(isShowing);
        RefreshEnemies();
    }

    private void OnTimeslotChanged(float timeslot) => RefreshEnemies();

    private void RefreshEnemies()
    {
        // The old ones go dark before the new ones light up, so an enemy found both times ends lit
        // and one that has left does not stay lit.
        foreach (KillTargetInputReceiver enemy in detectedEnemies)
            enemy.ColorController?.Hide();
        detectedEnemies =
            showing && PlayerManager.Instance?.GetPlayer(PlayerType.Cat) is { } cat
                ? AreaFinder.FindLureTargetsInArea(enemies, cat, ShownTimeslot)
                : [];
        foreach (KillTargetInputReceiver enemy in detectedEnemies)
            enemy.ColorController?.ShowLure();
    }
}
