/// <summary>One remembered value, shared by the stage that saves it and the stages that read it.</summary>
public sealed class MemorizerConfig : Asset
{
    public enum DataType
    {
        String = 0,
        Int = 1,
    }

    public required string saveKey;
    public DataType dataType;
}
