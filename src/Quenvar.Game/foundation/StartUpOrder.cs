/// <summary>The managers that every other one reads while it wakes, in the order in which they need each other.</summary>
public static class StartUpOrder
{
    /// <summary>Loading the save starts the cloud merge, which runs on the cloud manager.</summary>
    public const int Cloud = -1030;
    public const int Save = -1020;
    public const int Localization = -1010;
}
