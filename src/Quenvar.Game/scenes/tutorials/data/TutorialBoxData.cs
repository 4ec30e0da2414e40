using Vardelm.Localization;

public sealed class TutorialBoxData
{
    public UITutorialBoxPosition position;

    [TextKey]
    public required string text;
    public TutorialPointerConfig? pointerConfig;

    [TextKey]
    public string controllerVariantText = "";

    /// <summary>Said instead of <see cref="text"/> on a touch screen, where there is no pointer to click and no key.</summary>
    [TextKey]
    public string touchVariantText = "";

    public string TextForDevice(bool padInUse) =>
        padInUse && !string.IsNullOrWhiteSpace(controllerVariantText) ? controllerVariantText
        : TutorialTexts.OnTouchScreen && !string.IsNullOrWhiteSpace(touchVariantText) ? touchVariantText
        : text;
}

public enum UITutorialBoxPosition
{
    Top = 0,
    Right = 1,
}
