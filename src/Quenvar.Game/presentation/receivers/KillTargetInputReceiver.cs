/// <summary>An enemy as a target of the power.</summary>
public class KillTargetInputReceiver : PowerTargetInputReceiver
{
    /// <summary>It stands inside the power area that is being shown.</summary>
    public bool isVisible;

    public EnemyColorController? ColorController => (ShownModel ?? Entity).GetInChildren<EnemyColorController>();

    private Entity? ShownModel => Get<MultiModeRenderer>()?.GetCurrentModeRenderer()?.Entity;

    public bool IsAliveAt(int timeslot) =>
        (view as EnemyView)?.logic.GetComponent<LifeComponent>()?.GetSnapshotAt(timeslot)?.isAlive == true;

    public override bool IsPowerTargetValid() =>
        base.IsPowerTargetValid() && Girl!.hasKillPower && IsAliveAt(ShownTimeslot);

    public override Collider? GetCollider() => ShownModel?.Get<Collider>();

    public virtual Vector3 GetHitPoint() =>
        GetCollider() is CapsuleCollider capsule ? capsule.WorldCenter : Vector3.Zero;

    public override Vector3 GetFocusPosition() => GetHitPoint();

    public override void OnClick(RayHit hit)
    {
        if (view is not null)
            PlayerSkillManager.Instance?.ConfirmUseEnergyToKill(view);
    }

    public override bool IsHoverable(RayHit hit) => base.IsHoverable(hit) && isVisible;

    public override void HoverEffect() => ColorController?.HoverKill();

    public override void OnHoverExit()
    {
        if (isVisible)
            ColorController?.ShowKill();
        else
            ColorController?.Hide();
    }

    public void SetPowerAreaVisibility(bool visible)
    {
        isVisible = visible;
        OnHoverExit();
    }
}
