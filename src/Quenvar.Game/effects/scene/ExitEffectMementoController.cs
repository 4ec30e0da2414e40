/// <summary>An exit that stays lit while someone stands in it, and leaves them in sight.</summary>
public sealed class ExitEffectMementoController : Behaviour, ITriggerListener
{
    private StateMachine? animator;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<ExitEffectWalker>() is null)
            return;
        animator?.SetBool("Enter", true);
        ExitEffectController.PlayExitSound();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Get<ExitEffectWalker>() is not null)
            animator?.SetBool("Enter", false);
    }

    protected override void OnWake() => animator = Get<StateMachine>();
}
