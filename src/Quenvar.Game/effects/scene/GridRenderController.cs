/// <summary>The marker on a square, which answers the pointer and bursts into sparks when it comes or goes.</summary>
public sealed class GridRenderController : Behaviour
{
    public Entity? model;
    public ParticleEmitter? effect;
    public int particleCount = 75;

    private StateMachine? animator;

    public void Clicked()
    {
        animator?.SetTrigger("Clicked");
        SoundPlayer.PlaySound("click_move", 0);
    }

    public void HoverEnter() => animator?.SetBool("Hover", true);

    public void HoverExit() => animator?.SetBool("Hover", false);

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void Emit() => effect?.Emit(particleCount);

    protected override void OnWake() => animator = Get<StateMachine>();

    private void SetShown(bool isShown)
    {
        if (model is null || model.IsActiveSelf == isShown)
            return;
        model.SetActive(isShown);
        Emit();
    }
}
