/*
 * Drives the hub from prepared saves and checks where its timeline comes to rest, which story
 * state is saved and which scene follows. Saves come from HubSave, or from a hand-made setup when
 * they need a gap in their stages. AwaitHub is the usual gate before reading HubTimeline,
 * SaveSystem or the log, as it returns once input is allowed and the view is still. Tests of the
 * last ending run for fixed times or to a power stop instead, because the hub keeps input back
 * there.
 */
namespace Quenvar.Tests;

public sealed class HubStoryTests
{
    /// <summary>
    /// An END state plays on to the next chapter's point and is saved as EXIT: END_CHAPTER_2 rests
    /// at 22 with chapter 3's music. An EXIT state stays as it is and rests at its own chapter's
    /// point, so EXIT_CHAPTER_2 stops at 14 even with three chapters done. An unknown state is
    /// treated like FIRST_TIME_HUB.
    /// </summary>
    [Theory]
    [InlineData("FIRST_TIME_HUB", 0, false, 6, "EXIT_CHAPTER_1", "hub_chapter_1")]
    [InlineData("nonsense", 0, false, 6, "EXIT_CHAPTER_1", "hub_chapter_1")]
    [InlineData("END_CHAPTER_1", 1, false, 14, "EXIT_CHAPTER_1", "hub_chapter_2")]
    [InlineData("END_CHAPTER_2", 2, false, 22, "EXIT_CHAPTER_2", "hub_chapter_3")]
    [InlineData("END_CHAPTER_3", 3, false, 30, "EXIT_CHAPTER_3", "hub_chapter_4")]
    [InlineData("END_CHAPTER_3", 2, false, 22, "EXIT_CHAPTER_3", "hub_chapter_4")] // ahead of its stages
    [InlineData("END_CHAPTER_5", 5, true, 52, "EXIT_CHAPTER_5", "hub_ending")]
    [InlineData("EXIT_CHAPTER_2", 3, false, 14, "EXIT_CHAPTER_2", "hub_chapter_2")]
    [InlineData("EXIT_CHAPTER_5", 4, false, 38, "EXIT_CHAPTER_5", "hub_chapter_5")]
    [InlineData("EXIT_CHAPTER_2", 5, true, 46, "EXIT_CHAPTER_2", "hub_ending")]
    public void A_story_state_plays_to_its_point_and_hands_over(
        string state,
        int chaptersDone,
        bool hasEnded,
        float time,
        string nextState,
        string music
    )
    {
        using var game = HubSave.Launch(state, chaptersDone, hasEnded);
        game.AwaitHub();
        // The time is read two seconds after the hub has settled, so a timeline that ran on past
        // its point would fail.
        game.RunFor(2);

        Assert.Equal(time, game.HubTimeline.director.Time, 0.05f);
        Assert.Equal(nextState, SaveSystem.GetGlobalState());
        // Only END states have a sequence to mark as seen; the first visit, the unknown state and
        // the EXIT states must leave no mark.
        Assert.Equal(state.StartsWith("END", StringComparison.Ordinal), SaveSystem.IsCompletedHubState(state));
        Assert.Equal(time == 52, game.CanClick("Execute"));
        // The event belongs to the stop at 6 and must be sent once there and not at any other
        // stop.
        Assert.Equal(time == 6 ? 1 : 0, game.AnalyticsEvents().Count(line => line.Contains("demoEndScene")));
        var tune = SoundManager.Instance!.GetBGMClip($"bgm_{music}")!.clip;
        Assert.Contains(Scenes.FindAll<AudioSource>(), source => source.IsPlaying && source.Clip == tune);
        Assert.Empty(game.Errors.ToString());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fourth_ending_walks_on_into_the_fifth_chapter(bool skips)
    {
        // The skipping case starts from a save with the game already ended, which is what makes
        // this ending skippable here.
        using var game = HubSave.Launch("END_CHAPTER_4", 4, hasEnded: skips);
        if (skips)
        {
            game.RunFor(0.1f);
            game.Press(Key.Space, 1.1f);
        }
        // Kept in a variable because game.Hub searches anew on each use, while the wait below
        // needs this very object to be gone.
        var hub = game.Hub;
        // The limit is part of the test: a skip that did nothing would overrun three seconds.
        game.RunUntil(() => !hub.Exists(), skips ? 3 : 15);
        Assert.Equal(Color.Black, UIScreenFader.Instance!.blocker.Color);
        game.RunUntilScene("Escapement");

        Assert.Equal("EXIT_CHAPTER_5", SaveSystem.GetGlobalState());
        Assert.True(SaveSystem.IsCompletedHubState("END_CHAPTER_4"));
    }

    /// <summary>
    /// The rows are an unseen ending, a seen one skipped at once, and a seen one where Space comes
    /// 3.7 seconds in, so that the skip and the natural end overlap.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, true)]
    [InlineData(true, 3.6f, true)] // the play ends by itself while the screen is still darkening
    public void Only_an_ending_seen_before_can_be_skipped_and_the_screen_clears(bool seen, float delay, bool isOver)
    {
        using var game = HubSave.Launch(
            "END_CHAPTER_1",
            1,
            prepare: seen ? () => SaveSystem.SaveCompleteHubState("END_CHAPTER_1") : null
        );
        game.RunFor(0.1f + delay);
        game.Press(Key.Space, 1.1f);
        game.RunFor(2.5f);
        // With no delay this is 0.1 + 1.1 + 2.5 = 3.7 seconds after launch: too early for the
        // unseen ending to be over, but late enough for a skipped one.
        Assert.Equal(isOver, game.Hub.AllowInput);

        game.AwaitHub();
        Assert.False(UIScreenFader.Instance!.Entity.IsActive);
        // A new play has to begin at chapter 2's point, 14. Anything left running from the skipped
        // play would carry the time out of the narrow range below.
        game.HubTimeline.PlayOpenChapter(2);
        game.Step(3);
        Assert.InRange(game.HubTimeline.director.Time, 14, 14.2f);
    }

    [Fact]
    public void A_missing_chapter_time_is_reported_and_leaves_the_player_in_control()
    {
        using var game = HubSave.Launch("EXIT_CHAPTER_1", 1);
        game.AwaitHub();
        // Input is taken away first, so that finding it allowed afterwards proves the handler gave
        // it back.
        game.Hub.DisableInput(hideTimeline: true);
        // Keeps only chapter 1's time. The ending of chapter 1 leads to chapter 2, whose time is
        // now missing.
        game.HubTimeline.chapterTimes = game.HubTimeline.chapterTimes[..1];

        new HubStateHandler(game.Hub, game.HubTimeline).ShowChapterEnding(1);

        Assert.True(game.Hub.AllowInput);
        Assert.Contains(game.Logged, line => line.Contains("no time for chapter 2"));
    }

    [Fact]
    public void A_return_to_a_door_out_of_reach_settles_at_the_last_one_reached_and_gives_the_room_back()
    {
        // A stage added to a finished chapter: the save has left chapter 5, but chapter 4 is no longer complete.
        using var game = TestGame.Launch(
            "SecondReading",
            () =>
            {
                var scenes = App.Content.Load<GameSceneConfigContainer>(GameSceneConfigContainer.ContentId).Config;
                foreach (
                    var stage in Enumerable
                        .Range(1, 3)
                        .SelectMany(c => scenes.GetScenesInChapter(c, GameStageType.Main))
                )
                    SaveSystem.SaveStageComplete(stage.id);
                SaveSystem.SaveStageComplete("ReadingRoom");
                SaveSystem.SaveGlobalState("EXIT_CHAPTER_5");
            }
        );
        game.AwaitPlanning();
        // The hub is reached through the stage's menu and its confirmation, so this covers a
        // return from play and not a launch into the hub.
        game.Press(Key.Escape);
        game.RunFor(1);
        game.Click("BackToHub");
        game.Click("Yes");
        game.AwaitHub();

        // 30 is chapter 4's point, the same stop that END_CHAPTER_3 reaches in the table above.
        Assert.Equal(30, game.HubTimeline.director.Time, 0.05f);
        Assert.Equal(4, game.HubTimeline.CurrentChapter);
        Assert.Contains(
            game.Logged,
            line => line.Contains("chapter 5's point is past the end of the slider; settling at chapter 4")
        );
        // Settling earlier moves only the view; the saved story state must not be turned back to
        // match.
        Assert.Equal("EXIT_CHAPTER_5", SaveSystem.GetGlobalState());
        // Going through a door and loading a stage shows that the room really answers again,
        // beyond the flag AwaitHub looks at.
        game.EnterDoor(3);
        game.PickStage("Sluices");
        game.RunUntilScene("Sluices");
    }

    [Fact]
    public void A_play_past_the_end_of_the_hubs_timeline_stops_at_its_end()
    {
        using var game = HubSave.Launch("EXIT_CHAPTER_5", 5);
        game.AwaitHub();
        var timeline = game.HubTimeline;
        // Starting half a second before the end lets the play finish well inside the three-second
        // limit. The target lies 10 past the end, a time the director can't reach, so PlayUntil
        // has to stop by itself.
        timeline.SetTime(timeline.director.Duration - 0.5f);
        timeline.PlayUntil(timeline.director.Duration + 10);

        game.RunUntil(() => !timeline.IsPlayingUntil, 3, "the play's end");
        Assert.Contains(
            game.Logged,
            line => line.Contains("[HubTimelineController::PlayUntil] the hub's timeline ends at")
        );
    }

    [Fact]
    public void The_last_ending_leaves_only_execute_even_after_a_menu_and_the_mouse_starts_the_clock()
    {
        // With hasEnded left false, the hub keeps input back at the execute point, so AwaitHub
        // would run into its time limit here.
        using var game = HubSave.Launch("END_CHAPTER_5", 5);
        game.RunFor(9);
        game.Press(Key.Escape);
        game.RunFor(5);
        Assert.True(UIMenu.isShowing);
        game.Press(Key.Escape);
        game.RunFor(1);

        // Closing the menu must not hand back the input that the ending has taken.
        Assert.False(game.Hub.AllowInput || game.CanClick("RelicButton"));
        Assert.Equal("END_CHAPTER_5", SaveSystem.GetGlobalState());
        game.StartTheClock();
        // The state moves on only once the clock has been started, and it is already saved when
        // the screen is white, before the ending's scene loads.
        Assert.Equal("EXIT_CHAPTER_5", SaveSystem.GetGlobalState());
        Assert.True(SaveSystem.IsCompletedHubState("END_CHAPTER_5"));
        game.RunUntilScene("1stEnding");
    }

    [Fact]
    public void A_pad_starts_the_clock_but_not_with_a_power_that_it_has_let_go()
    {
        using var game = HubSave.Launch("END_CHAPTER_5", 5);
        var pad = game.ConnectPad();
        game.RunFor(13);
        // North does here what Enter or a click on Execute does in the neighbouring tests.
        pad.Press(PadButton.North);
        foreach (var stop in game.HubTimeline.useEnergyTimes)
        {
            game.AwaitPowerStop();
            // The left trigger is let go before the right one is pressed, so the timeline must
            // still stand at this stop a second later, with no power effect on screen.
            pad.Press(PadButton.LeftTrigger, 0.2f);
            pad.Press(PadButton.RightTrigger);
            game.RunFor(1);
            Assert.Equal(stop, game.HubTimeline.director.Time, 0.05f);
            Assert.Equal(0, game.HubTimeline.usePowerPostProcess.Weight);

            pad.Hold(PadButton.LeftTrigger);
            game.RunFor(0.2f);
            pad.Press(PadButton.RightTrigger);
            // Released only after the right trigger has fired, and before the next stop, where the
            // power has to start out unarmed.
            pad.Release(PadButton.LeftTrigger);
        }
        game.RunUntilScene("1stEnding");
    }

    [Fact]
    public void Space_arms_the_power_at_the_clock_and_lets_it_go_as_a_click_on_its_button_does()
    {
        using var game = HubSave.Launch("END_CHAPTER_5", 5);
        game.RunFor(13);
        game.Press(Key.Enter);
        var button = game.HubTimeline.uiHub.useEnergyButton;
        foreach (var stop in game.HubTimeline.useEnergyTimes)
        {
            game.AwaitPowerStop();
            List<bool> armed = [];
            // Each press toggles the power, so an odd number leaves it armed for the click on the
            // clock that follows.
            for (int press = 0; press < 3; press++)
            {
                game.Press(Key.Space);
                game.RunFor(0.3f);
                armed.Add(button.isUsingAction);
            }
            Assert.Equal([true, false, true], armed);
            Assert.Equal(stop, game.HubTimeline.director.Time, 0.05f);
            game.Click(Camera.Main!.WorldToScreenPoint(game.HubTimeline.clockSelector.Entity.Position).AsVector2());
        }
        game.RunUntilScene("1stEnding");
    }

    [Fact]
    public void An_execute_ending_seen_before_can_be_skipped()
    {
        using var game = HubSave.Launch(
            "EXIT_CHAPTER_5",
            5,
            prepare: () => SaveSystem.SaveCompleteHubState("END_CHAPTER_5")
        );
        // The save rests at chapter 5's point, so the slider has to be taken to point 7, where
        // Execute can be clicked.
        game.ScrubToChapter(7);
        game.Click("Execute");
        game.RunFor(1.5f);
        game.Press(Key.Space, 1.1f);
        // The short limit proves the skip, because an ending played in full would not reach the
        // next scene in time.
        game.RunUntilScene("1stEnding", seconds: 3);
    }
}
