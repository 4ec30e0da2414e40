/// <summary>A collapsed path as a target of the power.</summary>
public sealed class CollapsedPathInputReceiver : PowerTargetInputReceiver
{
    public ParticleEmitter? particle;

    /// <summary>A cutscene of the repair, during which the console cursor is put away.</summary>
    public TimelinePlayer? playableDirector;

    /// <summary>It lies inside the power area that is being shown.</summary>
    public bool isVisible;
    public BoxCollider? collider;

    public bool IsCollapsed => Path?.GetSnapshotAt(ShownTimeslot)?.isCollapsed == true;

    private CollapsedPathComponent? Path => view?.logic.GetComponent<CollapsedPathComponent>();

    public bool ShouldSetAreaVisibility() => IsCollapsed;

    public override bool IsPowerTargetValid() => base.IsPowerTargetValid() && IsCollapsed;

    public override bool IsInArea() => Girl is { } girl && IsInReachOf(girl, ShownTimeslot);

    public bool IsInReachOf(PlayerView player, int timeslot) =>
        AreaFinder.CellAt(player.logic, timeslot) is { } cell
        && Path?.IsInRadiusAtTimeslot(cell, player.config.powerRadius, timeslot) == true;

    public override Collider? GetCollider() => collider;

    public override Vector3 GetFocusPosition() => collider?.WorldCenter ?? Entity.Position;

    public void SetPowerAreaVisibility(bool visible)
    {
        if (visible == isVisible)
            return;
        isVisible = visible;
        TargetGlow.ShowReach(Entity, visible);
    }

    public override bool IsHoverable(RayHit hit) => base.IsHoverable(hit) && isVisible && IsCollapsed;

    public override void HoverEffect() => TargetGlow.Set(Entity, TargetGlow.Hovered);

    public override void OnHoverExit() => TargetGlow.Set(Entity, isVisible ? TargetGlow.InReach : 0);

    public override void OnClick(RayHit hit)
    {
        if (view is not null)
            PlayerSkillManager.Instance?.ConfirmUseEnergyToRepair(view);
        particle?.Play();
        if (playableDirector is not null && InputChecker.ConsoleCursor is { } cursor)
            StartCoroutine(KeepCursorAway(cursor, playableDirector));
    }

    protected override void OnWake()
    {
        base.OnWake();
        collider = Get<BoxCollider>();
    }

    private static IEnumerator<Wait> KeepCursorAway(UIConsoleCursor cursor, TimelinePlayer cutscene)
    {
        while (cutscene.IsPlayingToEnd)
        {
            cursor.SetConsoleCursorActive(false);
            yield return Wait.Frame;
        }
        cursor.SetConsoleCursorActive(true, visible: false, bringCursorToCenter: true);
    }
}
