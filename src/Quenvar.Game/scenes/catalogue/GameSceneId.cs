/// <summary>The ids of the scenes that code loads by name.</summary>
public static class GameSceneId
{
    public const string LoaderRealSceneName = "_LoaderScene";
    public const string Title = "Title";
    public const string Hub = "Hub";
    public const string Ending = "Ending";
    public const string DemoEnding = "DemoEnding";
}
