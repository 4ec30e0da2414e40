using Vardelm.Localization;

/// <summary>A small thing that the townspeople left behind. Its title and description are text keys.</summary>
public sealed class RelicData : Asset
{
    public required string id;

    [TextKey]
    public required string title;

    [TextKey]
    public required string description;
    public Sprite? iconSprite;
    public int chapter;
}
