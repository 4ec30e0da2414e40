public enum GameStageType
{
    None,
    Main,
    DLCPuzzlePack,
}

/// <summary>One entry of the scene list.</summary>
public sealed class GameSceneData
{
    /// <summary>Saves hold this id, so it must not change once the game has shipped.</summary>
    public required string id;
    public SceneReference? mainScene;
    public SceneReference[] additiveScenes = [];
    public Sprite? selectionImage;

    [SceneId]
    public string overrideNextSceneId = "";

    [SceneId]
    public string[] requiredSceneIds = [];

    /// <summary>Opens when every other stage of its type is completed; its override counts once it is completed too.</summary>
    public bool isEndingStage;

    /// <summary>The number of the chapter that lists the entry, or -1 for a core scene.</summary>
    public int chapter { get; internal set; } = -1;

    /// <summary>The place in its chapter's list, from 1, or -1 for a core scene.</summary>
    public int stage { get; internal set; } = -1;

    public GameStageType stageType { get; internal set; }

    public GameSceneData LeadingTo(string nextSceneId)
    {
        var copy = (GameSceneData)MemberwiseClone();
        copy.overrideNextSceneId = nextSceneId;
        return copy;
    }

    public override string ToString() => id;
}
