/// <summary>A character's action button: idle or aiming, with an icon that fills while it aims and a gauge for its cooldown.</summary>
public sealed class UIActionButton : Behaviour
{
    private const float FillSeconds = 0.25f;

    public required Image iconFill;
    public Image? cooldownGauge;
    public required StateMachine animator;
    public ControlGroup? cooldownCanvasGroup;
    public bool cancellable;
    public bool isUsingAction;
    public bool canUseAction;
    public float cooldownAlpha = 0.2f;
    public float remainingCooldownTimeslots;
    public float totalCooldownTimeslots = 1;
    public float cooldownGaugeFill;

    public readonly EventList onUseAction = new();
    public readonly EventList onCancelAction = new();
    public readonly EventList onHoverEnter = new();
    public readonly EventList onHoverExit = new();

    private Tween? fillAnimation;

    public Button button => field ??= Require<Button>();

    private bool isAnimatingFillIcon => fillAnimation is { IsRunning: true };

    public void HandleOnClick()
    {
        if (cancellable && isUsingAction)
            CancelAction();
        else if (canUseAction)
            UseAction();
    }

    public void UseAction() => SetUsing(true, onUseAction);

    public void CancelAction() => SetUsing(false, onCancelAction);

    public void ConfirmUseAction()
    {
        isUsingAction = false;
        animator.SetBool("IsUsing", false);
        animator.SetTrigger("Confirm");
    }

    public void SetInteractable(bool isInteractable)
    {
        button.Interactable = isInteractable;
        animator.SetBool("Interactable", isInteractable);
    }

    public void HoverEnter()
    {
        if (button.Interactable)
            onHoverEnter.Raise();
    }

    public void HoverExit() => onHoverExit.Raise();

    protected override void OnFrame()
    {
        if (!isAnimatingFillIcon && !isUsingAction)
            iconFill.Fill = remainingCooldownTimeslots / totalCooldownTimeslots;
        if (cooldownGauge is null)
            return;
        if (cooldownGauge.Fill > 0 && cooldownGaugeFill <= 0)
            animator.SetTrigger("Pressed");
        cooldownGauge.Fill = cooldownGaugeFill;
        cooldownCanvasGroup?.Opacity = cooldownGaugeFill > 0 ? cooldownAlpha : 1;
    }

    private void SetUsing(bool isUsing, EventList changed)
    {
        isUsingAction = isUsing;
        changed.Raise();
        AnimateFillIcon(isUsing ? 1 : 0);
        // A listener may have confirmed the action already, as the meow's does.
        animator.SetBool("IsUsing", isUsingAction);
    }

    private void AnimateFillIcon(float target)
    {
        fillAnimation?.Cancel();
        fillAnimation = Tweens.Value(Entity, iconFill.Fill, target, FillSeconds, fill => iconFill.Fill = fill);
    }
}
