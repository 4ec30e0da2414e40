using Vardelm.Localization;

public sealed class TutorialBoxData
{
    public UITutorialBoxPosition position;

    [TextKey]
    public required string text;
    public TutorialPointerConfig? pointerConfig;

    [TextKey]
    public string controllerVariantText = "";
}

public enum UITutorialBoxPosition
{
    Top = 0,
    Right = 1,
}
