/// <summary>The alley that ends every chapter. It is one set, dressed here for the chapter of the current scene.</summary>
public sealed class BlackAlleyController : Behaviour
{
    public const int LastChapter = 5;

    /// <summary>Waits at its start until the girl has reached the gate.</summary>
    public required TimelinePlayer director;
    public required TimelinePlayer fadeInDirector;

    /// <summary>One for each chapter, from the first.</summary>
    public required BlackAlleyChapterConfig[] configs;
    public required Entity girl;
    public required Entity mementoRoot;

    /// <summary>The floor symbols of each chapter, from the first.</summary>
    public required Entity[] mementoGroups;

    /// <summary>The girl and the symbols stand where this chapter has them.</summary>
    public bool IsSetUp { get; private set; }

    /// <summary>
    /// Follows the number of configs, while the choice of camera and of next scene goes by the
    /// constant LastChapter; a further chapter needs both changed.
    /// </summary>
    private int maxChapter => configs.Length;

    public static int GetCurrentChapter() =>
        Current<GameSceneManager>.Required.currentScene?.chapter
        ?? throw new InvalidOperationException("The alley must be loaded from the scene list.");

    /// <summary>
    /// Chapters count from 1, so chapter 3 reads configs[2], and a number without a config throws.
    /// The symbols go by the current scene's chapter instead of this argument, so the two must
    /// agree.
    /// </summary>
    public void Setup(int chapter)
    {
        Log.Info($"[BlackAlleyController::Setup] chapter = {chapter}");
        var config = configs[chapter - 1];
        SetUpSymbols();
        mementoRoot.Position = config.mementoStartPoint.Position;
        girl.Position = config.girlStartPoint.Position;
        SelectTracks(chapter);
        // Set only after both positions are in place: floor symbols compare her x with their own
        // each frame, and would light too early from the old positions.
        IsSetUp = true;
        StartCoroutine(ShowSelectedTracks());
    }

    /// <summary>
    /// Does nothing in the last chapter, as LoadNextScene5 does nothing in the others, so if a
    /// timeline signals both, one scene load results.
    /// </summary>
    public void LoadNextScene1to4()
    {
        if (GetCurrentChapter() < LastChapter)
            GameManager.Instance?.LoadNextScene();
    }

    public void LoadNextScene5()
    {
        if (GetCurrentChapter() == LastChapter)
            GameManager.Instance?.LoadNextScene();
    }

    protected override void OnStart() => StartCoroutine(Open());

    private IEnumerator<Wait> Open()
    {
        // Held before the wait for loading, so that the timeline cannot run on while the set is
        // still undressed.
        director.Pause();
        while (GameSceneManager.Instance is { IsLoading: true })
            yield return Wait.Frame;

        int chapter = GetCurrentChapter();
        Setup(chapter);
        GameManager.Instance?.TriggerGameEvent($"CHAPTER_{chapter}");
        fadeInDirector.Play();
    }

    private void SetUpSymbols()
    {
        // In chapter 3, groups 1 and 2 are shown already lit, group 3 is shown but left for her
        // approach to light, and later groups are switched off.
        int current = GetCurrentChapter();
        for (int chapter = 1; chapter <= mementoGroups.Length; chapter++)
        {
            var group = mementoGroups[chapter - 1];
            group.SetActive(chapter <= current);
            if (chapter < current)
                foreach (var symbol in group.GetAllInChildren<BlackAlleyFloorSymbol>())
                    symbol.Appear();
        }
    }

    private void SelectTracks(int chapter)
    {
        // In chapter 3 this unmutes the effects of CH3, the symbol covers of all chapters but CH3,
        // and the square covers of CH1 and CH2. The rest are muted explicitly, so a repeated
        // set-up leaves no earlier choice behind.
        for (int other = 1; other <= maxChapter; other++)
        {
            PlayTrackIf($"Effects/CH{other}", other == chapter);
            PlayTrackIf($"SymbolCovers/CH{other}", other != chapter);
            PlayTrackIf($"SquareCovers/CH{other}", other < chapter);
        }
        PlayTrackIf("Cam1-4", chapter < LastChapter);
        PlayTrackIf("Cam5", chapter >= LastChapter);
    }

    private void PlayTrackIf(string path, bool plays)
    {
        if (plays)
            director.UnmuteTrack(path);
        else
            director.MuteTrack(path);
    }

    /// <summary>
    /// Evaluates the timeline a frame after the tracks are chosen, so that the choice shows even
    /// while the director is paused.
    /// </summary>
    private IEnumerator<Wait> ShowSelectedTracks()
    {
        yield return Wait.Frame;
        director.Evaluate();
    }
}
