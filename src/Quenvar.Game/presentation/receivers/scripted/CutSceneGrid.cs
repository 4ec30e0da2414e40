/// <summary>A highlighted square that a scripted chapter shows and listens to.</summary>
public sealed class CutSceneGrid : Behaviour
{
    public readonly EventList onClick = new();
    public required GridRenderController gridRenderController;

    public bool Hover { get; private set; }

    public void Show() => gridRenderController.Entity.SetActive(true);

    public void Hide() => gridRenderController.Entity.SetActive(false);

    protected override void OnFrame()
    {
        bool isShown = gridRenderController.Entity.IsActive;
        if (isShown && InputChecker.cancelPathDown && !UIMenu.isShowing)
        {
            SetHover(true);
            Click();
        }

        SetHover(isShown && PointerProbe.IsOn(Entity, out _, PointerProbe.CutSceneReach));
        if (Hover && PointerProbe.IsClicked)
            Click();
    }

    private void SetHover(bool isOn)
    {
        if (isOn == Hover)
            return;
        Hover = isOn;
        if (isOn)
            gridRenderController.HoverEnter();
        else
            gridRenderController.HoverExit();
    }

    private void Click()
    {
        gridRenderController.Clicked();
        onClick.Raise();
    }
}
