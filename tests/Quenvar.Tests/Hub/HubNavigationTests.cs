namespace Quenvar.Tests;

public sealed class HubNavigationTests
{
    [Theory]
    [InlineData(0, false, "1", 7)]
    [InlineData(3, false, "1234", 31)]
    [InlineData(5, false, "123457", 53)]
    [InlineData(5, true, "1234567", 53)]
    public void Progress_opens_the_points_and_bounds_the_slider(int done, bool hasEnded, string points, float limit)
    {
        using var game = HubSave.Launch("EXIT_CHAPTER_1", done, hasEnded);
        game.AwaitHub();
        game.Hold(Key.LeftShift);
        game.Hold(Key.D);
        game.RunFor(9);

        Assert.Equal(points, string.Concat(Enumerable.Range(1, 7).Where(game.HubTimeline.IsChapterTimeVisible)));
        Assert.Equal(limit, game.HubTimeline.CurrentTime);
        Assert.All(Scenes.FindAll<HubDoorSelector>(), door => Assert.Equal(door.chapter <= done + 1, door.Enabled));
        game.Release(Key.D);
        game.RunFor(2);
        Assert.Equal(limit - 1, game.HubTimeline.director.Time);
    }

    [Fact]
    public void The_chapter_keys_step_between_shown_points_and_execute_is_on_only_at_the_clock()
    {
        using var game = HubSave.Launch("EXIT_CHAPTER_5", 5, hasEnded: true);
        game.AwaitHub();
        foreach (var (key, chapter) in new[] { (Key.E, 7), (Key.E, 7), (Key.Q, 6), (Key.Q, 5) })
        {
            game.Press(key);
            game.AwaitHub();
            game.Click("RelicButton");
            game.RunFor(1);
            game.Press(Key.Escape);
            game.RunFor(1);

            Assert.Equal(chapter, game.HubTimeline.CurrentChapter);
            Assert.Equal(chapter == 7, game.CanClick("Execute"));
        }
    }

    [Fact]
    public void The_hub_hands_its_timeline_to_the_pad_modifier_of_its_slider()
    {
        const string binding = "    UITimelineKeyboardBinding: { disableOnNormalTimeFlow: false }\n";
        using var game = TestGame.Empty(options => options with { StartScene = GameSceneId.Hub });
        var panel = File.ReadAllText(App.Content.PathOf("panels/hub.yaml"));
        Assert.Contains(binding, panel, StringComparison.Ordinal);
        App.Content.Define("panels/hub", panel.Replace(binding, binding + "    UIModifierOnControllerInput: {}\n"));
        SaveSystem.SaveGlobalState("EXIT_CHAPTER_1");
        game.StartUp();

        game.AwaitHub();
        var modifier = Scenes.FindByTag("TimelineSlider")!.Get<UIModifierOnControllerInput>();
        Assert.Same(game.HubTimeline, modifier!.hubTimelineController);
    }

    [Fact]
    public void A_new_chapters_door_leads_to_its_first_stage_and_a_locked_one_nowhere()
    {
        using var game = HubSave.Launch("FIRST_TIME_HUB", 0);
        game.AwaitHub();
        game.Click(game.PointOfDoor(2));
        Assert.True(game.Hub.AllowInput);

        game.EnterDoor(1);
        game.RunUntilScene("Lamplighter");
    }

    [Fact]
    public void Neither_a_stray_release_of_the_slider_nor_a_chapter_without_stages_strands_the_player()
    {
        using var game = HubSave.Launch("EXIT_CHAPTER_5", 5);
        game.AwaitHub();
        game.Hub.DisableInput(hideTimeline: false);
        game.HubTimeline.uiHub.timeline.view.NotifyPointerUp();
        Assert.False(game.HubTimeline.IsSnapping);

        game.Hub.EnterChapter(HubTimelineController.HUB_CHAPTER_EXECUTABLE, hideTimeline: false);
        game.AwaitHub();
        Assert.Contains(game.Logged, line => line.Contains("No stage in chapter 7"));
    }

    [Fact]
    public void The_mouse_picks_a_stage_behind_a_door_after_backing_out_once()
    {
        using var game = HubSave.Launch("EXIT_CHAPTER_1", 2);
        game.EnterDoor(2);
        game.RunFor(3);
        game.Press(Key.Escape);
        game.AwaitHub();
        Assert.False(UIMenu.isShowing);
        Assert.Equal(14, game.HubTimeline.director.Time);
        Assert.All(Scenes.FindAll<PlayerColorController>(), figure => Assert.Equal(Color.White, figure.color));

        game.EnterDoor(2);
        game.PickStage("CatFlap");
        game.RunUntilScene("CatFlap");
        Assert.Equal("EXIT_CHAPTER_2", SaveSystem.GetGlobalState());
    }

    [Fact]
    public void A_pad_steps_to_a_door_and_picks_a_stage()
    {
        using var game = HubSave.Launch("EXIT_CHAPTER_1", 2);
        var pad = game.ConnectPad();
        game.AwaitHub();
        pad.Push(0, 1, 0.05f);
        pad.Press(PadButton.RightTrigger);
        game.AwaitHub();
        Assert.Equal(2, game.Hub.consoleController!.CurrentDoor?.chapter);
        Assert.True(game.Find<UIConsoleInstruction>("enterUI").IsVisible);

        pad.Press(PadButton.South);
        game.RunFor(3);
        pad.Press(PadButton.South);
        game.RunUntil(() => GameSceneManager.Instance is { IsLoading: false, currentScene.chapter: 2 }, 10);
    }

    [Theory]
    [InlineData(5, 0, 1)]
    [InlineData(5, 9, 5)]
    [InlineData(1, 2, 2)]
    [InlineData(1, 3, null)]
    public void A_chapter_beyond_the_ends_goes_to_the_nearest_door_and_one_not_shown_to_none(
        int done,
        int chapter,
        int? door
    )
    {
        using var game = HubSave.Launch("EXIT_CHAPTER_1", done);
        game.AwaitHub();
        var doors = game.Hub.consoleController!;

        doors.GoToChapterDoor(chapter);

        Assert.Equal(door, doors.CurrentDoor?.chapter);
    }

    [Fact]
    public void A_door_takes_the_cursor_that_rests_on_it()
    {
        using var game = HubSave.Launch("EXIT_CHAPTER_1", 1);
        var pad = game.ConnectPad();
        game.AwaitHub();
        pad.PointAt(game.PointOfDoor(2) + new Vector2(-20, 60));
        game.RunFor(1);

        Assert.Equal(2, game.Hub.consoleController!.CurrentDoor?.chapter);
        Assert.InRange(Vector2.Distance(game.PointOfDoor(2), InputChecker.ConsoleCursor!.CursorPosition), 0, 2);
    }

    [Fact]
    public void After_the_ending_unfinished_packs_hang_on_their_doors_and_are_announced_once()
    {
        using var game = HubSave.Launch(
            "EXIT_CHAPTER_1",
            5,
            hasEnded: true,
            () => SaveSystem.SaveStageComplete("HedgeMaze")
        );
        game.AwaitHub();
        game.RunFor(1);
        Assert.Equal([1, 0, 1, 1, 1], game.HubTimeline.notificationUIs.Select(notice => notice.ui.Opacity));

        foreach (var isFirst in new[] { true, false })
        {
            game.EnterDoor(1);
            game.RunFor(3);
            Assert.Equal(isFirst, game.HubTimeline.uiHub.dlcNotificationMessage!.Entity.IsActive);
            game.Press(Key.Escape);
            game.RunFor(4);
        }
    }

    [Fact]
    public void A_chapter_without_a_pack_has_no_notice()
    {
        using var game = HubSave.Launch("EXIT_CHAPTER_1", 5, hasEnded: true);
        GameSceneManager.Instance!.Config.chapterDatas.Single(data => data.chapter == 3).dlcPuzzlePackStages.Clear();
        game.AwaitHub();
        Assert.Equal(
            [true, true, false, true, true],
            game.HubTimeline.notificationUIs.Select(notice => notice.shouldShow)
        );
    }

    [Fact]
    public void The_relic_key_opens_the_list_and_closes_it_again()
    {
        using var game = HubSave.Launch("EXIT_CHAPTER_1", 1);
        game.AwaitHub();
        foreach (var isOpen in new[] { true, false, true, false })
        {
            game.Press(Key.R);
            game.RunFor(1);
            Assert.Equal(isOpen, UIPanelManager.Instance!.TopPanel is UIRelicList);
            Assert.Equal(isOpen, UIMenu.isShowing);
        }
    }

    [Fact]
    public void Cancel_opens_the_menu_only_in_free_navigation_and_not_while_a_path_is_dropped()
    {
        using var game = HubSave.Launch("EXIT_CHAPTER_1", 2);
        game.AwaitHub();
        var container = game.HubTimeline.uiHub.settingButtonContainer!;
        Assert.True(container.GetBool("Interactable"));

        game.Send(new KeyChanged(Key.Escape, true), new KeyChanged(Key.Backspace, true));
        game.Send(new KeyChanged(Key.Escape, false), new KeyChanged(Key.Backspace, false));
        game.RunFor(0.5f);
        Assert.IsType<UIHub>(UIPanelManager.Instance!.TopPanel);

        game.EnterDoor(2);
        game.RunFor(3);
        Assert.IsType<UIStageSelection>(UIPanelManager.Instance!.TopPanel);
        Assert.False(container.GetBool("Interactable"));

        game.Press(Key.Escape);
        game.AwaitHub();
        Assert.True(container.GetBool("Interactable"));
        game.Press(Key.Escape);
        game.RunFor(0.5f);
        Assert.IsType<UIMenu>(UIPanelManager.Instance!.TopPanel);
        Assert.False(container.GetBool("Interactable"));
    }

    [Theory]
    [InlineData(Key.R, 1)]
    [InlineData(Key.Escape, 2)]
    public void No_key_gets_between_execute_and_the_ending(Key key, int presses)
    {
        using var game = HubSave.Launch("EXIT_CHAPTER_5", 5);
        game.ScrubToChapter(HubTimelineController.HUB_CHAPTER_EXECUTABLE);
        game.Press(Key.Enter);
        for (; presses > 0; presses--)
        {
            game.Press(key);
            game.RunFor(0.5f);
        }
        game.AwaitPowerStop();

        Assert.IsType<UIHub>(UIPanelManager.Instance!.TopPanel);
        Assert.Equal(game.HubTimeline.useEnergyTimes[0], game.HubTimeline.director.Time, 0.1f);
    }
}
