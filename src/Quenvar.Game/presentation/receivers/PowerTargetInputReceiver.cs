/// <summary>Something that the girl's power can be used on while she aims it.</summary>
public abstract class PowerTargetInputReceiver : InputReceiverObject
{
    protected static PlayerView? Girl => PlayerManager.Instance?.GetPlayer(PlayerType.Girl);

    protected static int ShownTimeslot => Current<RenderManager>.Required.RoundedCurrentTimeslot;

    public override bool IsClickable(RayHit hit) => IsPowerTargetValid();

    /// <summary>The cat's lure mode counts as aiming too, but the power is the girl's alone.</summary>
    public virtual bool IsPowerTargetValid() =>
        IsStageReady
        && IsAiming
        && Girl is { } girl
        && PlayerManager.Instance?.SelectedPlayer == girl
        && (isReachIgnored || IsInArea());

    /// <summary>While set, the distance is left out of <see cref="IsPowerTargetValid"/>.</summary>
    private bool isReachIgnored;

    /// <summary>The power would take this target if only the girl stood nearer.</summary>
    public virtual bool IsOutOfReach()
    {
        if (IsInArea())
            return false;
        isReachIgnored = true;
        try
        {
            return IsPowerTargetValid();
        }
        finally
        {
            isReachIgnored = false;
        }
    }

    public abstract Collider? GetCollider();

    public virtual bool IsInArea() =>
        view is not null
        && Girl is { } girl
        && AreaFinder.IsPowerTargetInArea(view, girl, ShownTimeslot, girl.config.powerRadius);

    public virtual void HoverEffect() { }

    public override void OnHoverEnter(RayHit hit)
    {
        if (!InputChecker.IsConsoleCursorPresent)
            HoverEffect();
        else if (!InputChecker.IsMovingCursor && StrategyCameraSystem.Instance is not null)
            InputChecker.ConsoleCursor?.SetConsoleCursorPosition(
                StrategyCameraSystem.WorldToScreenPoint(GetFocusPosition())
            );
    }
}
