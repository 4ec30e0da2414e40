/// <summary>Every remembered value of the game; the cloud synchronisation merges the keys listed here.</summary>
public sealed class MemorizerConfigContainer : Asset
{
    public MemorizerConfig[] memorizerConfigList = [];
}
