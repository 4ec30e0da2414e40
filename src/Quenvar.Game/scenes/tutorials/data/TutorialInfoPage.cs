/*
 * Holds the texts and media of one tutorial page and picks those that fit the device the player is
 * using.
 */
using Vardelm.Localization;

public sealed class TutorialInfoPage
{
    [TextKey]
    public required string title;

    [TextKey]
    public required string description;
    public VideoClip? videoClip;
    public Sprite? image;

    [TextKey]
    public string controllerVariantText = "";
    public TutorialBoxPicVariant[] picVariantList = [];

    /// <summary>Said instead of <see cref="description"/> on a touch screen.</summary>
    [TextKey]
    public string touchVariantText = "";

    /// <summary>
    /// The pad text goes before the touch text, and an empty variant falls through to the next
    /// choice, ending at description.
    /// </summary>
    public string DescriptionForDevice(bool padInUse) =>
        padInUse && controllerVariantText != "" ? controllerVariantText
        : TutorialTexts.OnTouchScreen && touchVariantText != "" ? touchVariantText
        : description;

    /// <summary>
    /// Null when no variant matches the controller, in which case SetDetailPanel keeps the page's
    /// own media.
    /// </summary>
    public TutorialBoxPicVariant? GetVariantForCurrentController() =>
        Array.Find(picVariantList, variant => variant.platform == InputChecker.GetCurrentControllerType());
}

/// <summary>The media that replace a page's own for one controller kind.</summary>
public sealed class TutorialBoxPicVariant
{
    public int platform;
    public VideoClip? videoClip;
    public Sprite? image;
}
