/// <summary>Shows how far the girl's power reaches while she aims it, and lights up the targets within reach.</summary>
public sealed class PowerArea : GroundArea
{
    public float animationDuration = 0.5f;

    /// <summary>Draws the eye to targets within reach while the power is not aimed.</summary>
    public UITutorialPointer? uiTutorialPointer;

    private IReadOnlyList<CollapsedPathInputReceiver> collapsedPaths = [];
    private IReadOnlyList<PowerAreaObject> powerAreaObjects = [];
    private IReadOnlyList<CollapsedPathInputReceiver> currentCollapsedPathInArea = [];
    private IReadOnlyList<KillTargetInputReceiver> currentEnemiesInArea = [];
    private PostVolume? powerPostProcess;

    /// <summary>
    /// Depends on the selected character, not on the girl whose reach is measured; with nobody
    /// selected, no enemies are shown.
    /// </summary>
    private static bool showEnemyInArea => PlayerManager.Instance?.SelectedPlayer is { hasKillPower: true };

    public void Show()
    {
        if (showing)
            return;
        // Set before UpdateTargets, which lights the targets or puts them out according to it.
        showing = true;
        ShowAreaOnly();
        UpdateTargets();
        foreach (PowerAreaObject extra in powerAreaObjects)
            extra.Show();
    }

    public void Hide()
    {
        if (!showing)
            return;
        showing = false;
        HideAreaOnly();
        UpdateTargets();
        foreach (PowerAreaObject extra in powerAreaObjects)
            extra.Hide();
    }

    /// <summary>
    /// Changes the disc, outline and filter without touching showing, the targets or the extra
    /// objects.
    /// </summary>
    public void ShowAreaOnly() => SetAreaVisible(true);

    public void HideAreaOnly() => SetAreaVisible(false);

    protected override void OnWake()
    {
        base.OnWake();
        // Hide switches these objects off, so the search has to include inactive ones.
        powerAreaObjects = [.. Scenes.FindAll<PowerAreaObject>(includeInactive: true)];
        collapsedPaths = [.. Scenes.FindAll<CollapsedPathInputReceiver>()];
        powerPostProcess = Scenes.Find<StageFilterManager>()?.powerFilter;
        // Subscribed for the whole lifetime and not just while showing, since the tutorial pointer
        // needs fresh targets while the area is hidden.
        PlanClock?.onTimeslotChanged.Add(OnTimeslotChanged);
    }

    protected override void OnDestroy() => PlanClock?.onTimeslotChanged.Remove(OnTimeslotChanged);

    private void SetAreaVisible(bool isVisible)
    {
        Draw(isVisible);
        // Stops a fade still running the other way, or the two would pull the weight against each
        // other. The new one goes on from the current weight.
        StopAllCoroutines();
        if (powerPostProcess is not null)
            StartCoroutine(Fade(powerPostProcess, isVisible ? 1 : 0));
    }

    private IEnumerator<Wait> Fade(PostVolume filter, float weight)
    {
        while (filter.Weight != weight)
        {
            yield return Wait.Frame;
            // A full fade takes animationDuration: at 0.5 s, a frame of 0.02 s moves the weight by
            // 0.04, which makes 25 frames. MoveTowards stops at the target, so the loop's exact
            // comparison ends.
            filter.Weight = Maths.MoveTowards(filter.Weight, weight, Time.Delta / animationDuration);
        }
    }

    private void OnTimeslotChanged(float timeslot)
    {
        if (showing || uiTutorialPointer is not null)
            UpdateTargets();
    }

    private void UpdateTargets()
    {
        if (PlayerManager.Instance?.GetPlayer(PlayerType.Girl) is not { } girl)
            return;

        // Must come before the lists are replaced, or targets that have left the area would stay
        // lit.
        LightTargets(false);
        currentCollapsedPathInArea = AreaFinder.FindCollapsedPathInArea(collapsedPaths, girl, ShownTimeslot);
        currentEnemiesInArea = showEnemyInArea ? AreaFinder.FindKillTargetsInArea(enemies, girl, ShownTimeslot) : [];
        LightTargets(showing);

        // The pointer shows only while the area is hidden and at least one path or enemy is within
        // reach.
        if (!showing && currentCollapsedPathInArea.Count + currentEnemiesInArea.Count > 0)
            uiTutorialPointer?.Show();
        else
            uiTutorialPointer?.Hide();
    }

    private void LightTargets(bool isLit)
    {
        foreach (CollapsedPathInputReceiver path in currentCollapsedPathInArea)
            path.SetPowerAreaVisibility(isLit);
        foreach (KillTargetInputReceiver enemy in currentEnemiesInArea)
            enemy.SetPowerAreaVisibility(isLit);
    }
}
