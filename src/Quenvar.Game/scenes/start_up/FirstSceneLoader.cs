/// <summary>Waits for the cloud's copy of the save, then leaves the loader scene for the title or the hub.</summary>
public sealed class FirstSceneLoader : Behaviour
{
    private const float PauseBeforeLoad = 1;

    protected override void OnStart()
    {
        if (App.Platform == Platform.Console || InputChecker.isSwitchPlatform)
            SetHighestGraphics();
        var scenes = Current<GameSceneManager>.Required;
        scenes.StartCoroutine(LoadNextScene(scenes));
    }

    private static void SetHighestGraphics()
    {
        Screen.Mode = ScreenMode.FullScreenWindow;
        QualitySettingManager.SetQualityLevel(Quality.Levels.Count - 1);
        if (QualitySettingManager.GetResolutions() is [var first, ..])
            Screen.SetResolution(first.Width, first.Height, Screen.Mode);
    }

    private static IEnumerator<Wait> LoadNextScene(GameSceneManager scenes)
    {
        yield return Wait.For(UIScreenFader.Show());
        MobileCloudSaveManager.Instance?.SetSyncingUIVisible(true);
        while (MobileCloudSaveManager.isLoading)
            yield return Wait.Frame;
        MobileCloudSaveManager.Instance?.SetSyncingUIVisible(false);
        yield return Wait.Seconds(PauseBeforeLoad);

        var hasReachedHub = scenes.IsCompletedChapter(0, GameStageType.Main);
        var id = App.Current.Options.StartScene ?? (hasReachedHub ? GameSceneId.Hub : GameSceneId.Title);

        // A stage file can be played by its path before the scene list knows it.
        var entry = id.Contains('/') ? new GameSceneData { id = id, mainScene = new(id) } : scenes.GetSceneById(id);
        yield return Wait.For(scenes.LoadSceneAsync(entry));
    }
}
