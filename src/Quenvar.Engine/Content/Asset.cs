namespace Quenvar.Engine;

/// <summary>
/// A record that content shares: everyone who names one id, or writes the same thing in place, gets the same object.
/// It lives as long as the run and cannot refer to entities.
/// </summary>
public abstract class Asset
{
    /// <summary>The content id that it was loaded by; empty for one written in place or made by code.</summary>
    public string AssetId { get; internal set; } = "";

    /// <summary>The last piece of <see cref="AssetId"/>.</summary>
    public string AssetName => AssetId[(AssetId.LastIndexOfAny(['/', '#']) + 1)..];

    public override string ToString() => AssetId.Length > 0 ? AssetId : GetType().Name;
}
