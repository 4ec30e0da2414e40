/// <summary>What one button picture of a text becomes on each controller kind.</summary>
public sealed class SpriteAssetKeyConverter
{
    public required string originalKey;
    public SpriteAssetKeyVariant[] keyVariantList = [];

    public string? GetConvertedKeyForPlatform(int platform) =>
        Array.Find(keyVariantList, variant => variant.platform == platform)?.key;
}

public sealed class SpriteAssetKeyVariant
{
    public int platform;
    public required string key;
}
