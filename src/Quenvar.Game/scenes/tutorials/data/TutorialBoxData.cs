public sealed class TutorialBoxData
{
    public UITutorialBoxPosition position;
    public required string text;
    public TutorialPointerConfig? pointerConfig;
    public string controllerVariantText = "";
}

public enum UITutorialBoxPosition
{
    Top = 0,
    Right = 1,
}
