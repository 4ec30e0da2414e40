/// <summary>Every tutorial, in the order of the info pages, and the tables that pick the button pictures in their texts.</summary>
public sealed class TutorialConfig : Asset
{
    public List<TutorialData> tutorials = [];
    public SpriteAssetKeyConverter[] spriteAssetKeyConverterList = [];
    public SpriteAssetKeyRecord[] spriteAssetKeyRecordList = [];

    /// <summary>The picture to show in place of <paramref name="key"/> under the player's bumper and stick swaps.</summary>
    public string? TryGetPairingKey(int platform, string? key)
    {
        if (key is null)
            return null;
        var pairing = spriteAssetKeyRecordList
            .Where(record => record.platform == platform)
            .SelectMany(record => record.keyList)
            .FirstOrDefault(pair =>
                key == pair.key || key == pair.invertedBumperTriggerkey || key == pair.invertedSitckkey
            );
        return pairing?.Swap(key) ?? key;
    }
}
