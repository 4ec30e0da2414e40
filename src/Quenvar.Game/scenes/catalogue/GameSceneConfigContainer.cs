/// <summary>Holds the scene list in use.</summary>
public sealed class GameSceneConfigContainer : Asset
{
    public const string ContentId = "config/scenes";

    /// <summary>The last stage of the demo, whose list is the full one cut off there.</summary>
    public string demoLastStageId = "";

    /// <summary>Test scenes and trial stages, which only a development run knows.</summary>
    public GameSceneData[] developmentScenes = [];

    public required GameSceneConfig Config { get; set; }

    /// <summary>The list as the options of this run make it.</summary>
    public GameSceneConfigContainer ForThisRun()
    {
        var run = App.IsDemo ? ForDemo() : this;
        if (!App.IsDevelopment)
            return run;
        return new()
        {
            Config = new()
            {
                coreScenes = [.. run.Config.coreScenes, .. developmentScenes],
                chapterDatas = run.Config.chapterDatas,
            },
        };
    }

    public GameSceneConfigContainer ForDemo() =>
        new() { Config = Config.EndingAfter(demoLastStageId, GameSceneId.DemoEnding) };
}
