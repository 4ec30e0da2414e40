/// <summary>Entries of the scene list, in the order of play.</summary>
public sealed class ReorderableGameSceneList : List<GameSceneData>;

public sealed class GameChapterData
{
    /// <summary>Chapter 0 is played before the hub is first reached.</summary>
    public required int chapter;
    public ReorderableGameSceneList stages = [];
    public ReorderableGameSceneList dlcPuzzlePackStages = [];

    public void Init()
    {
        InitStageData(stages);
        InitStageData(dlcPuzzlePackStages);
    }

    public void InitStageData(ReorderableGameSceneList list)
    {
        var type = list == dlcPuzzlePackStages ? GameStageType.DLCPuzzlePack : GameStageType.Main;
        foreach (var (index, entry) in list.Index())
            (entry.chapter, entry.stage, entry.stageType) = (chapter, index + 1, type);
    }

    public ReorderableGameSceneList GetStagesByType(GameStageType type) =>
        type == GameStageType.DLCPuzzlePack ? dlcPuzzlePackStages : stages;
}
