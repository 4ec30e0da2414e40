/// <summary>The button pictures of one controller kind that the control settings exchange.</summary>
public sealed class SpriteAssetKeyRecord
{
    public int platform;
    public SpriteAssetKeyPairing[] keyList = [];
}

public sealed class SpriteAssetKeyPairing
{
    public required string key;
    public string invertedSitckkey = "";
    public string invertedBumperTriggerkey = "";

    /// <summary>
    /// Exchanges both ways: with key A, bumper counterpart B and the bumper swap on, A gives B and
    /// B gives A; with it off, each stays as asked.
    /// </summary>
    internal string Swap(string asked)
    {
        var bumpers = InputChecker.isInvertBumperTrigger;
        var sticks = InputChecker.isInvertStickControl;
        if ((bumpers && asked == invertedBumperTriggerkey) || (sticks && asked == invertedSitckkey))
            return key;
        // A counterpart whose swap is off is returned unchanged.
        if (asked != key)
            return asked;
        // Bumpers go before sticks; an empty counterpart is passed over.
        if (bumpers && invertedBumperTriggerkey != "")
            return invertedBumperTriggerkey;
        return sticks && invertedSitckkey != "" ? invertedSitckkey : asked;
    }
}
