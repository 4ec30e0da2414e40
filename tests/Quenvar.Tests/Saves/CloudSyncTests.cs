/*
 * Checks how the local save and the cloud are merged at start-up and on request. Both sides are
 * global, SaveSystem's static save and CloudStore.Instance, so a test first starts a TestGame and
 * then sets values in them directly. Merge asks for a synchronization and waits for it through
 * Settle, as the cloud answers only while the game runs. Some tests relaunch the game to see what
 * a new run reads back.
 */
using Vardelm.Localization;
using static SaveSystem;

namespace Quenvar.Tests;

public sealed class CloudSyncTests
{
    private static CloudStore Cloud => CloudStore.Instance;

    [Fact]
    public void At_start_up_the_clouds_language_wins_single_values_fill_gaps_and_lists_become_unions()
    {
        // The callback fills both sides before the start-up merge, so the asserts below see the
        // result of that merge alone.
        using var game = TestGame.Launch(
            GameSceneId.Title,
            () =>
            {
                SaveLanguage(2);
                SaveStageComplete("B");
                SaveStageComplete("C");
                SetString(KEY_GLOBAL_STATE, "EXIT_CHAPTER_1");
                Cloud.SetString(KEY_SETTING_LANGUAGE, "7");
                Cloud.SetString(KEY_COMPLETED_STAGES, "A,B,");
                Cloud.SetString(KEY_COLLECTED_RELIC, "relic_03,");
                Cloud.SetString(KEY_COMPLETED_TUTORIALS, "no comma");
                Cloud.SetString(KEY_DLC_NOTI, "3,x,");
                Cloud.SetString(KEY_GLOBAL_STATE, "END_CHAPTER_4");
                Cloud.SetInt(KEY_ENDING_GAME, 1);
            }
        );

        Assert.Equal(
            (7, LocalizationManager.Language.DE),
            (GetLanguage(), LocalizationManager.Instance!.CurrentLanguage)
        );
        // Local entries keep their order and new ones from the cloud follow: B, C joined with A, B
        // gives B, C, A. The union is also written back to the cloud.
        Assert.Equal(["B", "C", "A"], GetCompletedStages());
        Assert.Equal("B,C,A,", Cloud.GetString(KEY_COMPLETED_STAGES));
        Assert.Equal(1, RelicManager.Instance!.CollectedCount);
        // An entry counts only if a comma closes it, so this text yields none. In the notification
        // list below, x is dropped and 3 kept.
        Assert.Empty(GetCompletedTutorials());
        Assert.Equal(["3"], GetSeenDLCNotifications());
        // The state was already set locally, so the cloud's value isn't taken. The ending was
        // missing locally and is filled in, and a key that neither side has stays absent.
        Assert.Equal("EXIT_CHAPTER_1", GlobalGameStates.state);
        Assert.Equal((true, false), (IsEndingGameComplete(), HasKey(KEY_DLC_WARN_DIALOG)));
    }

    [Fact]
    public void A_lost_save_comes_back_from_the_cloud()
    {
        using var game = TestGame.Launch(GameSceneId.Title);
        var memory = MobileCloudSaveManager.Instance!.memorizerConfigContainer = new MemorizerConfigContainer
        {
            memorizerConfigList =
            [
                new() { saveKey = "plan" },
                new() { saveKey = "end", dataType = MemorizerConfig.DataType.Int },
                new() { saveKey = "never", dataType = MemorizerConfig.DataType.Int },
            ],
        };
        GlobalGameStates.SetState("END_CHAPTER_2");
        MobileCloudSaveManager.SaveMemorizerToCloud("plan", "3#Meow");
        MobileCloudSaveManager.SaveMemorizerToCloud("end", 90);
        SaveStageComplete("A");
        // The uploads have to finish before the local file is deleted, or the cloud would have
        // nothing to give back.
        Settle(game);
        Dravenkolis.SaveData.SaveIO.DeleteFromFileSystem(saveFileName);

        game.Relaunch(GameSceneId.Title);
        // The relaunched game has a new manager, which needs the list of keys again before the
        // merge can restore them.
        MobileCloudSaveManager.Instance!.memorizerConfigContainer = memory;
        Merge(game);

        Assert.Equal(["A"], GetCompletedStages());
        // "never" is in the list but was never saved, so the merge must not create it with a
        // default value.
        Assert.Equal(
            ("END_CHAPTER_2", "3#Meow", 90, false),
            (GlobalGameStates.state, GetString("plan"), GetInt("end"), HasKey("never"))
        );
    }

    [Fact]
    public void What_was_reset_or_looked_at_does_not_come_back_with_the_next_merge()
    {
        using var game = TestGame.Launch(GameSceneId.Title, () => SaveLanguage(6));
        RelicManager.Instance!.CollectRelic("relic_01");
        GlobalGameStates.SetState("END_CHAPTER_2");
        SaveCompleteEndingGame();
        SaveBGMSetting(0.25f);
        Settle(game);

        RelicManager.Instance.ClearNewRelic("relic_01");
        // The cloud still had the relic from before it was looked at, so this merge must not mark
        // it as new again.
        Merge(game);
        Assert.False(RelicManager.Instance.HasNewRelic);

        ResetProgress();
        game.Relaunch(GameSceneId.Title);
        // After the reset and another start-up merge only the settings are left: the language is
        // the one integer, and the volume is still 0.25. Progress coming back from the cloud would
        // add keys here.
        Assert.Equal(new Dictionary<string, int> { [KEY_SETTING_LANGUAGE] = 6 }, currentSave!.IntData);
        Assert.Empty(currentSave.StringData);
        Assert.Equal(0.25f, GetBGMSetting());
    }

    [Theory]
    [InlineData(13, "")]
    [InlineData(0, "-1")]
    [InlineData(0, "13")]
    [InlineData(0, "German")]
    public void A_language_that_does_not_exist_is_ignored(int saved, string inCloud)
    {
        using var game = TestGame.Launch(
            GameSceneId.Title,
            () =>
            {
                SaveLanguage(saved);
                Cloud.SetString(KEY_SETTING_LANGUAGE, inCloud);
            }
        );

        // An unknown number shows English text but isn't corrected: a saved 13 is still 13
        // afterwards.
        Assert.Equal("Yes", LocalizationManager.Instance!.GetText("DIALOG_YES"));
        Assert.Equal(saved, GetLanguage());
    }

    [Fact]
    public void A_hanging_cloud_times_out_after_ten_seconds_and_the_retry_merges()
    {
        using var game = TestGame.Launch(GameSceneId.Title);
        Cloud.SetString(KEY_COMPLETED_STAGES, "A,");
        Cloud.Condition = ServiceCondition.Hanging;

        MobileCloudSaveManager.RequestCloudSync(false);
        // At 9.9 seconds the request still waits. One more second passes the limit of ten, and
        // nothing has been merged.
        game.RunFor(9.9f);
        Assert.True(MobileCloudSaveManager.IsBusy);
        game.RunFor(1);
        Assert.Empty(GetCompletedStages());

        // The cloud has to work again before the dialog's Yes starts the retry, or that would hang
        // too.
        Cloud.Condition = ServiceCondition.Working;
        game.Click("Yes");
        Settle(game);
        Assert.Equal(["A"], GetCompletedStages());
    }

    [Fact]
    public void A_manager_switched_off_and_on_again_still_hears_the_cloud_answer()
    {
        using var game = TestGame.Launch(GameSceneId.Title);
        var manager = MobileCloudSaveManager.Instance!;
        // The step between off and on lets the manager really go through being disabled, so it has
        // to listen again once enabled.
        manager.Enabled = false;
        game.Step();
        manager.Enabled = true;
        Cloud.SetString(KEY_COMPLETED_STAGES, "A,");

        MobileCloudSaveManager.RequestCloudSync(false);
        game.RunFor(2);

        Assert.False(MobileCloudSaveManager.isSyncing);
        Assert.Equal(["A"], GetCompletedStages());
    }

    [Theory]
    [InlineData(ServiceCondition.Failing, false)]
    [InlineData(ServiceCondition.Unavailable, true)]
    public void Start_up_goes_on_without_the_cloud_and_only_a_failure_stops_later_requests(
        ServiceCondition condition,
        bool asksAgain
    )
    {
        // Launch would start up at once. Empty and StartUp leave room to set the cloud's condition
        // in between.
        using var game = TestGame.Empty(options => options with { StartScene = GameSceneId.Title });
        Cloud.Condition = condition;
        game.StartUp();
        Cloud.Condition = ServiceCondition.Working;

        // The cloud works again by now, so the answer depends only on what start-up remembered: a
        // failure counts as cancelled and refuses, a missing service doesn't. The forced request
        // below gets through in both cases and clears the mark.
        Assert.Equal(asksAgain, MobileCloudSaveManager.RequestSynchronize(isIgnoreCancelled: false));
        MobileCloudSaveManager.RequestCloudSync(isIgnoreCancelled: true);
        Settle(game);
        Assert.False(HasGameServiceCancelled());
    }

    private static void Merge(TestGame game)
    {
        MobileCloudSaveManager.RequestCloudSync(false);
        Settle(game);
    }

    /// <summary>
    /// Waits for both flags, as a request is over only when neither is set.
    /// </summary>
    private static void Settle(TestGame game) =>
        game.RunUntil(() => !MobileCloudSaveManager.IsBusy && !MobileCloudSaveManager.isSyncing);
}
