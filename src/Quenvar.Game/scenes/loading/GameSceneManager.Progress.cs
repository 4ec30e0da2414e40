public sealed partial class GameSceneManager
{
    public GameSceneData? GetSceneById(string? id) => Config.GetSceneById(id);

    public GameSceneData[] GetScenesInChapter(int chapter, GameStageType stageType) =>
        Config.GetScenesInChapter(chapter, stageType);

    public GameSceneData? GetFirstSceneInChapter(int chapter, GameStageType stageType) =>
        GetScenesInChapter(chapter, stageType).FirstOrDefault();

    /// <summary>
    /// The cast to a nullable int makes Max give null instead of throwing when no chapter has
    /// stages, and the result is then 0.
    /// </summary>
    public int GetMaxChapter() =>
        Config.chapterDatas.Where(data => data.stages.Count > 0).Max(data => (int?)data.chapter) ?? 0;

    /// <summary>
    /// False both for an unknown id and for an entry whose chapter is -1.
    /// </summary>
    public bool IsChapterStage(string? id) => GetSceneById(id) is { chapter: not -1 };

    public bool IsCompletedStage(string id) => SaveSystem.GetCompletedStages().Contains(id);

    /// <summary>
    /// True for an empty list, which is how a stage without required scenes passes this part of
    /// IsStageUnlocked.
    /// </summary>
    public bool IsCompletedStages(IEnumerable<string> ids) => ids.All(SaveSystem.GetCompletedStages().Contains);

    public bool IsCompletedAllStages(GameStageType stageType) => AreCompleted(Config.GetAllStages(stageType));

    /// <summary>
    /// The length check keeps a chapter without stages of this type from counting as completed.
    /// </summary>
    public bool IsCompletedChapter(int chapter, GameStageType stageType) =>
        GetScenesInChapter(chapter, stageType) is { Length: > 0 } stages && AreCompleted(stages);

    public bool DidCompleteAnyStageInChapter(int chapter, GameStageType stageType) =>
        GetScenesInChapter(chapter, stageType).Any(stage => IsCompletedStage(stage.id));

    /// <summary>
    /// An ending stage also needs all the other stages of its type, in every chapter. It is left
    /// out of that check itself, or it could never open.
    /// </summary>
    public bool IsStageUnlocked(string id) =>
        GetSceneById(id) is { } stage
        && IsCompletedStages(stage.requiredSceneIds)
        && (!stage.isEndingStage || AreCompleted(Config.GetAllStages(stage.stageType).Where(other => other != stage)));

    /// <summary>What the player may pick: any puzzle, or the completed main stages and the one after the last of them.</summary>
    public List<GameSceneData> GetPlayableStages(int chapter, GameStageType stageType)
    {
        if (stageType == GameStageType.None)
            return [];
        var stages = GetScenesInChapter(chapter, stageType);
        if (stageType == GameStageType.DLCPuzzlePack)
            return [.. stages];
        // With stages 0, 1 and 3 of five completed, next is 4 and the result is 0, 1, 3 and 4.
        // With none completed FindLastIndex gives -1, so next is 0. With the last one completed
        // next lies past the end and adds nothing.
        var next = Array.FindLastIndex(stages, stage => IsCompletedStage(stage.id)) + 1;
        return [.. stages.Where((stage, index) => index == next || IsCompletedStage(stage.id))];
    }

    public GameSceneData? GetNextScene() => GetNextScene(currentScene);

    public GameSceneData? GetNextScene(string prevSceneId) => GetNextScene(GetSceneById(prevSceneId));

    /// <summary>The scene's override, else the next open stage of its chapter, else the hub.</summary>
    public GameSceneData? GetNextScene(GameSceneData? prevScene)
    {
        var hub = GetSceneById(GameSceneId.Hub);
        if (prevScene is null)
        {
            Log.Error("[GameSceneManager::GetSceneById] prevScene is null... returning HubScene");
            return hub;
        }
        // An ending stage follows its override only once it is completed. Until then it goes on to
        // the search below.
        if (
            prevScene.overrideNextSceneId is { Length: > 0 } id
            && (!prevScene.isEndingStage || IsCompletedStage(prevScene.id))
        )
        {
            if (GetSceneById(id) is { } chosen)
                return chosen;
            Log.Error(
                $"[GameSceneManager::GetNextScene] {prevScene} leads to the unknown scene {id}; returning the hub"
            );
            return hub;
        }
        if (Config.GetNextStage(prevScene) is not { } next || next.chapter != prevScene.chapter)
            return hub;
        // A stage of another type follows only when the chapter's main stages are completed. A
        // chapter without main stages does not pass, so it leads to the hub.
        if (next.stageType != GameStageType.Main && !IsCompletedChapter(next.chapter, GameStageType.Main))
            return hub;
        // A locked stage is stepped over by asking again from it, so its own override, if it has
        // one, decides where the search goes on.
        return IsStageUnlocked(next.id) ? next : GetNextScene(next);
    }

    private bool AreCompleted(IEnumerable<GameSceneData> stages) => IsCompletedStages(stages.Select(stage => stage.id));
}
