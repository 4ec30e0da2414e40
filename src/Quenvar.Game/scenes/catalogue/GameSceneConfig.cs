/// <summary>The scene list: everything that the game can load, in the order of play.</summary>
public sealed class GameSceneConfig : Asset, IContentCheck
{
    public ReorderableGameSceneList coreScenes = [];
    public GameChapterData[] chapterDatas = [];

    /// <summary>Tells each stage its chapter, number and type.</summary>
    public void Init()
    {
        foreach (var chapter in chapterDatas)
            chapter.Init();
        Log.Info("[GameSceneConfig::Init] Initialized");
    }

    public IEnumerable<GameSceneData> GetAllScenes() =>
        coreScenes.Concat(chapterDatas.SelectMany(chapter => chapter.stages.Concat(chapter.dlcPuzzlePackStages)));

    public GameSceneData? GetSceneById(string? id) => GetAllScenes().FirstOrDefault(scene => scene.id == id);

    public IEnumerable<GameSceneData> GetAllStages(GameStageType type) =>
        chapterDatas.SelectMany(chapter => chapter.GetStagesByType(type));

    /// <summary>The following stage of the same type, in this chapter or a later one.</summary>
    public GameSceneData? GetNextStage(GameSceneData prevScene) =>
        GetAllStages(prevScene.stageType).SkipWhile(scene => scene != prevScene).ElementAtOrDefault(1);

    public GameSceneData[] GetScenesInChapter(int chapter, GameStageType type) =>
        [.. chapterDatas.FirstOrDefault(data => data.chapter == chapter)?.GetStagesByType(type) ?? []];

    public GameSceneData? GetStageScene(int chapter, int stage, GameStageType type) =>
        GetScenesInChapter(chapter, type).ElementAtOrDefault(stage - 1);

    /// <summary>The chapter that has the scene among its main stages, or -1.</summary>
    public int GetChapterOfScene(GameSceneData? scene) =>
        chapterDatas.FirstOrDefault(data => scene is not null && data.stages.Contains(scene))?.chapter ?? -1;

    public void Check(ContentCheck check)
    {
        foreach (var (id, _) in GetAllScenes().CountBy(scene => scene.id).Where(count => count.Value > 1))
            check.Fail($"the scene id '{id}' is listed twice");
        foreach (var (number, _) in chapterDatas.CountBy(data => data.chapter).Where(count => count.Value > 1))
            check.Fail(nameof(chapterDatas), $"chapter {number} is listed twice");
        foreach (var scene in GetAllScenes().Where(scene => scene.id.Contains(',')))
            check.Fail($"the scene id '{scene}' holds a comma, which the save's lists cannot keep");
    }

    /// <summary>A list without puzzle packs, whose main stages stop at the given one, which leads to the given scene.</summary>
    public GameSceneConfig EndingAfter(string lastStageId, string endingId)
    {
        var chapters = new List<GameChapterData>();
        foreach (var data in chapterDatas)
        {
            var kept = new GameChapterData { chapter = data.chapter };
            chapters.Add(kept);
            kept.stages.AddRange(data.stages.TakeWhile(stage => stage.id != lastStageId));
            if (kept.stages.Count < data.stages.Count)
            {
                kept.stages.Add(data.stages[kept.stages.Count].LeadingTo(endingId));
                break;
            }
        }
        return new GameSceneConfig { coreScenes = coreScenes, chapterDatas = [.. chapters] };
    }
}
