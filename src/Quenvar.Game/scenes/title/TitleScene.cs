/// <summary>Opens the title screen, and leads from it to wherever the save file says the player is.</summary>
public sealed class TitleScene : Behaviour
{
    /// <summary>
    /// Seconds from the title's appearance until a press is accepted.
    /// </summary>
    public float delayBeforeAllowInput = 3;
    public float delayBeforeLoadScene = 1.25f;
    public readonly EventList<bool> onLoadingStatusChanged = new();

    /// <summary>True while the scene opens, and again from the first press on.</summary>
    public bool isLoading;

    private static GameSceneManager SceneManager => Current<GameSceneManager>.Required;

    /// <summary>
    /// An empty id means that no stage has been completed.
    /// </summary>
    public static bool IsNewGame() => SaveSystem.GetLastCompletedStage().Length == 0;

    public static bool HasReachedHub() => SceneManager.IsCompletedChapter(0, GameStageType.Main);

    public void SetLoading(bool value)
    {
        if (value == isLoading)
            return;

        // Set before the event is raised, so a listener that reads the field sees the new value.
        isLoading = value;
        onLoadingStatusChanged.Raise(value);
    }

    public void LoadNextScene()
    {
        // Drops presses while the title opens, and repeated presses after the first.
        if (isLoading)
            return;

        SetLoading(true);
        // Run by the scene manager, so the routine does not belong to the scene that it replaces.
        SceneManager.StartCoroutine(Leave());
    }

    protected override void OnStart() => StartCoroutine(Open());

    private static IEnumerator<Wait> ChooseMode()
    {
        UIConsoleCursor.SetMouseVisibility(true);
        // A panel that is missing or set to hide on start gives nothing to wait for.
        if (UIPanelManager.Instance?.Create("UISelectModePanel") is not { hideOnStart: false } panel)
            yield break;

        bool isWaiting = true;
        panel.onHide.Add(() => isWaiting = false);
        // Checking that the panel exists ends the wait even if it goes away without raising
        // onHide.
        yield return Wait.While(() => isWaiting && panel.Exists());
    }

    private static IEnumerator<Wait> LoadWhereThePlayerIs()
    {
        if (IsNewGame())
        {
            Log.Info("Loading new game...");
            return SceneManager.LoadSceneAsync(0, 1, GameStageType.Main);
        }

        // Both checks come before GetNextScene, which is thus asked only when some stage is
        // completed and main stages remain.
        if (HasReachedHub() || SceneManager.IsCompletedAllStages(GameStageType.Main))
        {
            Log.Info("Loading hub...");
            return SceneManager.LoadSceneAsync(GameSceneId.Hub);
        }

        string last = SaveSystem.GetLastCompletedStage();
        Log.Info($"Continue from previous stage id = {last}");
        return SceneManager.LoadSceneAsync(SceneManager.GetNextScene(last));
    }

    private IEnumerator<Wait> Open()
    {
        SetLoading(true);
        yield return Wait.For(UIScreenFader.Hide());
        // The mode is asked for only when there are at least two and none is saved, and before the
        // title canvas is created.
        if (UIModeManager.Instance is { ModeCount: >= 2 } && !SaveSystem.IsUIModeSelected())
            yield return Wait.For(ChooseMode());

        UIPanelManager.Instance?.Create("TitleCanvas");
        UIConsoleCursor.SetMouseVisibility(true);
        SoundManager.Instance?.PlayBGM("bgm_hub_chapter_1");
        yield return Wait.Seconds(delayBeforeAllowInput);
        SetLoading(false);
    }

    /// <summary>
    /// Loading stays true from here on, as nothing in this routine resets it.
    /// </summary>
    private IEnumerator<Wait> Leave()
    {
        SoundPlayer.PlaySound("title_press_key", 0);
        SoundManager.Instance?.FadeOutBGM();
        yield return Wait.For(UIScreenFader.Show());
        yield return Wait.Seconds(delayBeforeLoadScene);
        // The save is read only now, after the fade and the delay, not at the moment of the press.
        yield return Wait.For(LoadWhereThePlayerIs());
    }
}
