/// <summary>A collapsed path that a scripted chapter shows, makes clickable and listens to.</summary>
public sealed class CutSceneCollapsedPath : Behaviour
{
    public readonly EventList onClick = new();
    public bool clickable;
    public bool hover;
    public bool hoverEffect;

    public ZizIverudState_UsePower? usePowerStateMachine;

    /// <summary>Shown together with the power area.</summary>
    public Entity? tutorialEffect;

    private MaterialColorLerp? colorLerpComp;
    private float prevLerpValue;

    private bool TakesClicks => clickable && usePowerStateMachine is not { IsUsingPower: false };

    public void SetPowerAreaVisibility(bool visible)
    {
        TargetGlow.ShowReach(Entity, visible);
        tutorialEffect?.SetActive(visible);
    }

    public void CheckHoverEnter()
    {
        if (hover)
            return;
        hover = hoverEffect = true;
        prevLerpValue = colorLerpComp?.lerpValue ?? 0;
        colorLerpComp?.lerpValue = TargetGlow.Hovered;
    }

    public void CheckHoverExit()
    {
        if (!hover)
            return;
        hover = hoverEffect = false;
        colorLerpComp?.lerpValue = prevLerpValue;
    }

    protected override void OnWake() => colorLerpComp = Get<MaterialColorLerp>();

    protected override void OnFrame()
    {
        if (!TakesClicks)
            colorLerpComp?.lerpValue = 0;
        else if (!PointerProbe.IsOn(Entity, out _, PointerProbe.CutSceneReach))
            CheckHoverExit();
        else
        {
            CheckHoverEnter();
            if (PointerProbe.IsClicked)
                onClick.Raise();
        }
    }
}
