/*
 * Plays the achievement chain inside a launched game, from a stage event or statistic through its
 * trigger to the unlock, the popup, the list and the analytics file. `AchievementManager` matches
 * triggers against a config table, `MobileAchievementManager` deals with the sign-in and the list
 * view, and `Framework` holds what is unlocked. The tests swap in small tables where the game's
 * own would hide a rule. Unlocking takes some frames, so a few steps stand between a change and
 * its assertion. xUnit builds the class anew for each test, which gives every test its own game.
 */
using Dravenkolis;
using Dravenkolis.Achievements;
using Vardelm.Quenvar.Analytics;

namespace Quenvar.Tests;

public sealed class AchievementTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch(GameSceneId.Title);

    /// <summary>
    /// Looked up on each use, so that a relaunch or restart within a test cannot leave a stale
    /// reference behind.
    /// </summary>
    private static AchievementsManager Framework => AchievementsManager.Instance!;

    private static bool IsPopupShowing =>
        AchievementPopup.Instance!.m_displayState != AchievementPopup.DisplayState.Off;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_relic_won_in_play_unlocks_its_achievement_once_and_for_good()
    {
        game.Relaunch("RoomScan");
        game.AwaitPlanning();
        game.PlanByMouse(Walkthrough.All["RoomScan"].Relic!);
        new DeskHands(game).Execute();
        game.RunUntil(() => IsPopupShowing, seconds: 60);
        // The popup's text is the title of the relic itself, taken from the relic's data.
        Assert.Equal(
            RelicManager.Instance!.GetRelicData("relic_02")!.title,
            AchievementPopup.Instance!.m_localizeZib.textkey
        );
        game.RunFor(10);
        game.Press(Key.Space);
        game.RunUntilScene("BorrowedWeight");
        Assert.False(IsPopupShowing);
        // The events before the first mention of RoomScan belong to the title, so they are
        // skipped. The next five must come in exactly this order, and the pattern for the time
        // asks for at least two digits, that is ten or more.
        Assert.Collection(
            game.AnalyticsEvents().SkipWhile(line => !line.Contains("RoomScan")).Take(5),
            line => Assert.Equal("stageStart sceneId=RoomScan", line),
            line => Assert.Equal("relicReveal relicId=relic_02", line),
            line => Assert.Matches(@"^stageComplete sceneId=RoomScan timeSinceStageStart=[1-9]\d+", line),
            line => Assert.Equal("relicCollect relicId=relic_02", line),
            line => Assert.Equal("achievementUnlock achievementId=ACH_RELIC_2", line)
        );

        // A stage reports a relic that is already collected again, which must not bring the popup back.
        game.Relaunch("RoomScan");
        game.Step(5);
        // The relaunch logs a `stageStart` of its own, so such lines are passed over. A reveal or
        // collect logged after the unlock would now be the last line and fail the test.
        Assert.Equal(
            "achievementUnlock achievementId=ACH_RELIC_2",
            game.AnalyticsEvents().FindLast(line => !line.Contains("stageStart"))
        );
        Assert.False(IsPopupShowing);

        game.Relaunch(GameSceneId.Title);
        MobileAchievementManager.ShowCloudAchievements();
        game.RunFor(0.5f);
        var rows = Scenes.FindAll<UIAchievementListElement>();
        Assert.Equal(22, rows.Count);
        // `Assert.Single` returns the one white row, so this proves both that a single achievement
        // shows as unlocked and that it is the second in the list.
        Assert.Same(rows[1], Assert.Single(rows, row => row.achievementName.Color == Color.White));

        // The selection starts on the first row, so one press down reaches index 1, whose
        // description must then be shown.
        game.Press(Key.Down);
        Assert.Equal(
            Framework.achievementData.data[1].CompleteDescription,
            game.Find<UIAchievements>().descriptionLocalise.textkey
        );
        game.Press(Key.Escape);
        Assert.Contains("[MobileAchievement] Achievements view closed", game.Logged);
    }

    [Fact]
    public void Walking_the_achievement_list_with_keys_keeps_the_chosen_row_in_view()
    {
        game.RunUntil(() => Scenes.Find<UITitle>() is { activated: true });
        MobileAchievementManager.ShowCloudAchievements();
        game.RunFor(0.5f);
        var list = game.Find<EventSensitiveScrollRect>().Require<ScrollView>();
        var rows = Scenes.FindAll<UIAchievementListElement>();

        foreach (var (key, end) in new[] { (Key.Down, rows[^1]), (Key.Up, rows[0]) })
        {
            // At most one press per row: a selection that gets stuck ends the loop and fails below
            // instead of hanging the test.
            for (int step = 0; step < rows.Count && Selection.Current != end.Entity; step++)
                game.Press(key);
            game.Step(3);

            var face = end.Entity.Find("Face")!;
            Assert.Same(end.Entity, Selection.Current);
            // With both opposite corners inside the rectangular viewport, the whole face is
            // visible and not just a part of it.
            Assert.True(list.Viewport.Contains(Box.Of(face).ScreenRect.Min));
            Assert.True(list.Viewport.Contains(Box.Of(face).ScreenRect.Max));
        }
    }

    [Fact]
    public void The_last_achievement_comes_with_the_twenty_first()
    {
        var manager = AchievementManager.Instance!;
        // Entries without a `triggerId` are left out, as no single event stands for them. The
        // check at the top of each pass shows that the final achievement is still locked before
        // the last of these triggers fires.
        foreach (var entry in manager.config.achievements.Where(entry => entry.triggerId.Length > 0))
        {
            Assert.False(Framework.IsUnlocked(Achievements.ACH_UNLOCKED_ALL));
            manager.Trigger(entry.trigger, entry.triggerId);
            game.Step(5);
        }

        // `GetValues` sorts by value, so `Skip(1)` leaves out the lowest member of the enum.
        Assert.All(Enum.GetValues<Achievements>().Skip(1), each => Assert.True(Framework.IsUnlocked(each)));
    }

    [Fact]
    public void A_trigger_takes_the_first_entry_that_matches_and_a_table_of_one_settles_at_once()
    {
        var manager = AchievementManager.Instance!;
        // ANY_RELIC has no `triggerId` and so matches every relic. It stands before ACH_RELIC_1,
        // which relic_01 would match as well, so the order of the entries decides which of them is
        // unlocked.
        App.Content.Define(
            "tables",
            """
            matching:
              achievements:
                - { defaultId: ANY_RELIC, trigger: CollectRelic }
                - { defaultId: ACH_RELIC_1, trigger: CollectRelic, triggerId: relic_01 }
                - { defaultId: ACH_END_CH1, trigger: CompleteStage, triggerId: Alley1, achieved: true }
                - { defaultId: LAST, trigger: UnlockAllAchievements }
            alone:
              achievements: [{ defaultId: ALONE, trigger: UnlockAllAchievements }]
            """
        );
        manager.config = App.Content.Load<AchievementConfig>("tables#matching");
        game.Step(5);

        // Sent twice to show that a matched entry is not used up: the second call logs ANY_RELIC
        // again and does not fall through to ACH_RELIC_1.
        manager.Trigger(AchievementTrigger.CollectRelic, "relic_01");
        manager.Trigger(AchievementTrigger.CollectRelic, "relic_01");
        game.Step(5);
        Assert.Equal(2, Unlocks().Count(id => id == "ANY_RELIC"));
        Assert.DoesNotContain("ACH_RELIC_1", Unlocks());

        // An entry that the table marks achieved still reaches the game services, but is no news for the analytics.
        manager.Trigger(AchievementTrigger.CompleteStage, "Alley1");
        // Alley2 matches no entry and must be ignored. LAST stays out too, with ACH_RELIC_1 still
        // locked.
        manager.Trigger(AchievementTrigger.CompleteStage, "Alley2");
        game.Step(5);
        Assert.True(Framework.IsUnlocked(Achievements.ACH_END_CH1));
        Assert.DoesNotContain("ACH_END_CH1", Unlocks());
        Assert.DoesNotContain("LAST", Unlocks());

        // With nothing else in the table to wait for, the entry for all achievements unlocks
        // without a call to `Trigger`. Its single line after five steps shows that it is not
        // repeated each frame.
        manager.config = App.Content.Load<AchievementConfig>("tables#alone");
        game.Step(5);
        Assert.Equal("ALONE", Unlocks()[^1]);
        Assert.Single(Unlocks(), id => id == "ALONE");

        // Reads the analytics file afresh on each call and cuts the fixed prefix, so
        // "achievementUnlock achievementId=ALONE" becomes "ALONE".
        List<string> Unlocks() =>
            [
                .. game.AnalyticsEvents()
                    .Where(line => line.StartsWith("achievementUnlock "))
                    .Select(line => line["achievementUnlock achievementId=".Length..]),
            ];
    }

    [Fact]
    public void After_a_failed_sign_in_only_opening_the_view_signs_in_again()
    {
        // The service must be failing before `StartUp`, so that the sign-in made there fails. It
        // works again before the unlock, so only the saved cancellation can hold back another
        // attempt.
        game.Restart();
        GameServices.Instance.Condition = ServiceCondition.Failing;
        game.StartUp();
        GameServices.Instance.Condition = ServiceCondition.Working;
        SaveSystem.SaveGameServiceCancelled(true);

        MobileAchievementManager.Unlock("ACH_END_CH1", checkAllAchievementsUnlocked: true);
        game.Step(5);
        Assert.False(MobileAchievementManager.isReady);

        MobileAchievementManager.ShowCloudAchievements();
        game.Step(5);
        Assert.True(MobileAchievementManager.isReady);
        // The unlock asked for while signed out is not kept and made up for after the later
        // sign-in.
        Assert.False(Framework.IsUnlocked(Achievements.ACH_END_CH1));
    }

    [Fact]
    public void Statistics_fire_triggers_which_unlock_achievements_and_their_sub_achievements()
    {
        // March fires once its two statistics add up to 3. One also lists triggers that do not
        // exist, and One and Two name each other as sub-achievements, a circle that unlocking has
        // to survive.
        App.Content.Define(
            "framework",
            """
            achievements:
              data:
                - { sID: ACH_END_CH1, name: One, triggers: [March, _none_, Unknown], subAchievements: [Two] }
                - { sID: ACH_END_CH2, name: Two, subAchievements: [One] }
                - { sID: ACH_END_CH3, name: Three, triggers: [March, Lamp] }
            triggers: { data: [{ name: March, triggerValue: 3, statistics: [March, Nemo] }, { name: Lamp, statistics: [Lamp] }] }
            statistics: { data: [{ name: March }, { name: Nemo }, { name: Lamp }] }
            categories: { data: [{ name: Both, statistics: [March, Nemo] }] }
            """
        );
        // All four databases are replaced before the first change, since their entries refer to
        // one another by name.
        Framework.achievementData = App.Content.Load<AchievementDatabase>("framework#achievements");
        Framework.triggerData = App.Content.Load<TriggerDatabase>("framework#triggers");
        Framework.statisticData = App.Content.Load<StatisticDatabase>("framework#statistics");
        Framework.statisticCategoryDatabase = App.Content.Load<StatisticCategoryDatabase>("framework#categories");

        // The category adds 1 to both March and Nemo, a sum of 2, which is still short of 3.
        Assert.Equal("", After(() => Framework.AddToCategory("Both", 1)));
        Framework.EnableStatTracking(false);
        Assert.Equal("", After(() => Framework.AddToStatistic(Statistics.Nemo, 1)));
        // The untracked call before this one counted for nothing. The forced one brings the sum to
        // 3, which unlocks One and, through it, Two.
        Assert.Equal("One Two", After(() => Framework.AddToStatistic(Statistics.Nemo, 1, forceUpdate: true)));
        // The sum drops back to 1, but what is unlocked stays unlocked.
        Assert.Equal("One Two", After(() => Framework.SetStatistic(Statistics.Nemo, 0, forceUpdate: true)));
        // Three needs March and Lamp together. March's sum is below 3 again, so Lamp alone does
        // not unlock it.
        Assert.Equal("One Two", After(() => Framework.SetStatistic(Statistics.Lamp, 1, forceUpdate: true)));

        // Returns the names of all achieved entries in table order, not only those the change has
        // just unlocked.
        string After(Func<bool> change)
        {
            change();
            game.Step(5);
            return string.Join(
                ' ',
                Framework.achievementData.data.Where(each => each.Achieved).Select(each => each.Name)
            );
        }
    }

    [Fact]
    public void The_analytics_file_stays_bounded_by_dropping_whole_old_lines()
    {
        for (var index = 0; index < 3000; index++)
            AnalyticsManager.Instance!.RecordEvent(
                new StageCompleteEvent { SceneId = $"S{index}", TimeSinceStageStart = 1.5f }
            );
        game.Step();

        // The lower bound shows that only as many old lines go as needed: the file stays within
        // 200 characters of its limit, which leaves room for the last whole line dropped.
        Assert.InRange(
            App.Data.Read(AnalyticsService.FileName)!.Length,
            AnalyticsService.MaxLength - 200,
            AnalyticsService.MaxLength
        );
        // `AnalyticsEvents` parses every line as JSON, so a line cut in half would throw here.
        Assert.Equal("stageComplete sceneId=S2999 timeSinceStageStart=1.5", game.AnalyticsEvents()[^1]);
    }
}
