/// <summary>The kill target of a scripted scene, which has a collider and an event in place of an enemy.</summary>
public sealed class CustomKillTargetInputReceiver : KillTargetInputReceiver
{
    public readonly EventList onClick = new();
    public required Collider targetCollider;
    public bool clickable;
    public bool hover;

    public override bool IsClickable(RayHit hit) => clickable;

    public override bool IsHoverable(RayHit hit) => clickable;

    /// <summary>A scripted scene says itself when the target may be clicked.</summary>
    public override bool IsOutOfReach() => false;

    public override Collider GetCollider() => targetCollider;

    public void CheckHoverEnter(RayHit hit)
    {
        if (hover)
            return;
        hover = true;
        OnHoverEnter(hit);
    }

    public void CheckHoverExit()
    {
        if (!hover)
            return;
        hover = false;
        OnHoverExit();
    }

    protected override void OnFrame()
    {
        if (!clickable || !PointerProbe.IsOn(targetCollider.Entity, out RayHit hit))
        {
            CheckHoverExit();
            return;
        }

        CheckHoverEnter(hit);
        if (PointerProbe.IsClicked)
        {
            onClick.Raise();
            OnHoverExit();
        }
    }
}
