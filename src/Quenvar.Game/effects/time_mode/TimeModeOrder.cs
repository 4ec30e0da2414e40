/// <summary>The masks of a frame are settled before the materials, which run in the default order, read them.</summary>
public static class TimeModeOrder
{
    public const int Controller = -3;
    public const int MistSetter = -2;
    public const int Override = -1;
}
