using Vardelm.Quenvar.Analytics;

public static class GameSystem
{
    public static void Quit() => App.Quit();

    /// <summary>Wipes the player's progress and returns to the title. Run it on something that survives the load.</summary>
    public static IEnumerator<Wait> ResetProgressRoutine()
    {
        SaveSystem.ResetProgress();
        AnalyticsManager.Instance?.RecordEvent(new ResetProgressEvent());
        yield return Wait.For(UIScreenFader.Show());
        RelicManager.Instance?.LoadRelics();
        GlobalGameStates.LoadState();
        yield return Wait.For(Current<GameSceneManager>.Required.LoadSceneAsync(GameSceneId.Title));
    }
}
