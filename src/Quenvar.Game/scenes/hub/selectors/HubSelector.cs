/// <summary>Something in the clock room that can be clicked, and highlighted.</summary>
public abstract class HubSelector : Behaviour
{
    public bool clickable;
    public bool hover;
    public float OUTLINE_WIDTH = 1.5f;
    public List<MaterialColorLerp> colorLerpObjectList = [];
    public List<MaterialGroupColorController> outlineObjectList = [];
    public readonly EventList onClick = new();

    public void ShowHoverEffect() => Highlight(true);

    public void HideHoverEffect() => Highlight(false);

    public void CheckClick()
    {
        if (!PointerProbe.IsClicked)
            return;
        onClick.Raise();
        HideHoverEffect();
    }

    public void CheckHoverExit()
    {
        if (!hover)
            return;
        hover = false;
        HideHoverEffect();
    }

    protected virtual void Highlight(bool on)
    {
        foreach (var tint in colorLerpObjectList)
            tint.lerpValue = on ? 1 : 0;
        foreach (var group in outlineObjectList)
            group.outlineWidth = on ? OUTLINE_WIDTH : 0;
    }

    protected bool IsUnder(Vector2 point) =>
        Camera.Main is { } camera
        && Physics.Raycast(camera.ScreenPointToRay(point), out var hit)
        && hit.Entity == Entity;
}
