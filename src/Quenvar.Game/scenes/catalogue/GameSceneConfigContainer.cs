/// <summary>Holds the scene list in use.</summary>
public sealed class GameSceneConfigContainer : Asset
{
    public const string ContentId = "config/scenes";

    /// <summary>The last stage of the demo, whose list is the full one cut off there.</summary>
    public string demoLastStageId = "";

    public required GameSceneConfig Config { get; set; }

    public GameSceneConfigContainer ForDemo() =>
        new() { Config = Config.EndingAfter(demoLastStageId, GameSceneId.DemoEnding) };
}
