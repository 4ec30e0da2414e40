/*
 * Drives tutorials through a running test game: when boxes come and go, where they and their
 * arrows stand, what they do to the camera, and how their texts and pages suit the device in hand.
 * Most tests append a tutorials line to a short stage or trigger a tutorial by id, let game time
 * run so that boxes can appear or leave, and then read the box controller. Others open the pages
 * panel, which lists the tutorials seen so far. The last tests go through the tutorial config in
 * each supported language, or check how button pictures are chosen for a pad.
 */
using Vardelm.Localization;

namespace Quenvar.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Squares count from 0: v is 2, E is 4 and the ghost stands on 9. The blank last line ends the
    /// text with a line break, so a tutorials line can be appended as a key of its own.
    /// </summary>
    private const string Corridor = """
        map: G . v . E . . . . a
        objects: { Ghost: { at: a, facing: west } }

        """;

    /// <summary>
    /// Looked up on each use, so it is the manager of the running game.
    /// </summary>
    private static TutorialManager Tutorials => Current<TutorialManager>.Required;

    /// <summary>
    /// The walk covers four squares at five timeslots each and ends at 20, so timeslot 15 is
    /// reached and 25 is not. It crosses v on the way. Nothing here executes, dies or rewinds, so
    /// those triggers must stay silent.
    /// </summary>
    [Theory]
    [InlineData("start", true, true)]
    [InlineData("PLAYER_MOVE", false, true)]
    [InlineData("timeslot 15", false, true)]
    [InlineData("timeslot 25", false, false)]
    [InlineData("enter v", false, true)]
    [InlineData("execute", false, false)]
    [InlineData("death", false, false)]
    [InlineData("rewind", false, false)]
    public void A_tutorial_appears_when_its_stage_says(string when, bool atStart, bool afterWalk)
    {
        using var game = TestGame.PlanningStage(Corridor + $"tutorials: [show ghost on {when}]");
        // Gives a box that is due the time to appear; without the wait, an empty list would prove
        // nothing.
        game.RunFor(1.5f);
        Assert.Equal(atStart, Texts(game).Any());

        game.OrderMove(4, 0);
        game.RunFor(1.5f);
        Assert.Equal(afterWalk ? 1 : 0, Texts(game).Count());
    }

    [Fact]
    public void The_death_and_execution_triggers_fire_at_their_moments()
    {
        using var game = TestGame.PlanningStage(
            "map: E G . . . . . . a\nobjects: { Ghost: { at: a, facing: west } }\ntutorials: [show rewind on death, hide rewind on execute]"
        );
        // Walks up to the square in front of the ghost, which faces her, so the plan ends in a
        // catch.
        game.OrderMove(7, 0);
        game.RunFor(1.5f);
        Assert.Single(Texts(game));

        // Back at the start, the new order leads the other way to the exit, so the execution runs
        // a plan that wins.
        game.ShowTimeslot(0);
        game.OrderMove(0, 0);
        game.Stage.TriggerExecute();
        game.RunFor(1.5f);
        Assert.Empty(Texts(game));
    }

    [Fact]
    public void A_box_left_up_during_the_execution_keeps_clear_of_the_top_bar()
    {
        using var game = TestGame.PlanningStage("map: G . . . . . . . . E\ntutorials: [show ghost on start]");
        game.OrderMove(9, 0);
        game.RunFor(2);
        game.Stage.TriggerExecute();
        game.RunUntil(() => game.Find<LetterBox>().IsShowing);
        // The box needs a moment to settle once the bars have begun to show.
        game.RunFor(0.7f);

        var (box, bar) = (game.Find<UITutorialBox>().Require<Box>(), game.Find<Box>("TopBar"));
        // Both points are turned into canvas units, then the bar's full height and half of the
        // box's are taken off, which leaves the free space between them. Points 200 apart with a
        // bar of 100 and a box of 160 give 200 - 100 - 80 = 20.
        var gap = (bar.ScreenPoint.Y - box.ScreenPoint.Y) / Canvas.Scale - bar.Height - box.Height / 2;
        Assert.InRange(gap, 10, 30);
    }

    [Fact]
    public void Scrubbing_to_and_fro_leaves_one_box_before_the_plans_end_and_none_after_it()
    {
        using var game = TestGame.PlanningStage(Corridor + "tutorials: [show trim on rewind]");
        game.OrderMove(3, 0);
        // The plan ends at 15, so 5 lies before its end and 20 after it. Three frames between the
        // jumps are too few for things to settle, so shows and hides pile up; the last jump leaves
        // the time at 5, where one box is due.
        foreach (var timeslot in (int[])[5, 20, 5, 20, 5])
        {
            game.ShowTimeslot(timeslot);
            game.Step(3);
        }
        game.RunFor(2);
        Assert.Single(Texts(game));

        // Cuts the plan at the shown timeslot 5, so the shown time no longer lies before the
        // plan's end.
        game.Players.SelectedPlayerInput!.Trim();
        game.RunFor(2);
        Assert.Empty(Texts(game));
    }

    [Fact]
    public void A_toggle_hides_its_tutorial_even_before_it_has_appeared()
    {
        using var game = TestGame.PlanningStage(Corridor + "tutorials: [toggle ghost on BELL]");
        int BoxesAfter(int rings)
        {
            // No time passes between the rings, so a second one meets a tutorial that has not yet
            // appeared.
            for (; rings > 0; rings--)
                game.Stage.TriggerGameEvent("BELL");
            game.RunFor(1.5f);
            return Texts(game).Count();
        }

        // The calls run from left to right in one game and their rings add up to 2, 3 and 4: an
        // even total leaves no box, an odd one leaves one.
        Assert.Equal([0, 1, 0], (int[])[BoxesAfter(2), BoxesAfter(1), BoxesAfter(1)]);
    }

    [Fact]
    public void Seen_tutorials_are_saved_and_come_back_as_pages_in_their_own_order()
    {
        using var game = TestGame.PlanningStage(Corridor);
        // Repeats and an unknown id are mixed in: they must neither fail nor add to the saved
        // list. The count below is of boxes, not of tutorials, and so may exceed the number of
        // ids.
        foreach (var id in (string[])["camera", "ghost", "camera", "ghost", "no such tutorial"])
            Tutorials.TriggerTutorialEvent(id);
        Assert.Equal(3, Texts(game).Count());
        Assert.Equal(["camera", "ghost"], SaveSystem.GetCompletedTutorials());

        // After the restart, the pages can no longer rest on boxes still standing from before.
        game.Stage.Restart();
        game.AwaitPlanning();
        var panel = (UITutorial)UIPanelManager.Instance!.Create("UITutorial", true)!;
        game.RunFor(1);
        // The ghost page comes first although the camera tutorial was seen first, so the pages do
        // not follow the order of the save.
        Assert.Equal("Ghosts", panel.titleText.Text);

        game.Press(Key.Down, 1);
        Assert.Equal("Looking around", panel.titleText.Text);
        game.Press(Key.Escape);
        game.RunFor(1);
        Assert.False(panel.Exists());
    }

    [Fact]
    public void The_pages_panel_shows_a_film_or_a_picture_steps_at_the_pace_of_a_held_key_and_stops_its_film_on_closing()
    {
        using var game = TestGame.PlanningStage(Corridor);
        foreach (var id in (string[])["move", "execute", "ghost", "rewind"])
            Tutorials.TriggerTutorialEvent(id);
        var panel = (UITutorial)UIPanelManager.Instance!.Create("UITutorial", true)!;
        game.RunFor(1);
        (string, bool, bool) Page() =>
            (
                panel.titleText.Text,
                panel.videoPlayer.Entity.IsActive && panel.videoPlayer.IsPlaying,
                panel.staticImageContainer.Entity.IsActive
            );
        Assert.Equal(("Walking", true, false), Page());

        // One line at once, the next after 0.3 seconds, and none past the last.
        game.Hold(Key.Down);
        // Long enough for the steps at 0 and 0.3 seconds, which lead from the first page to the
        // third.
        game.RunFor(0.45f);
        game.Release(Key.Down);
        Assert.Equal(("Ghosts", false, true), Page());
        game.Press(Key.Down);
        // The press before this one has already reached the last page, so this one must change
        // nothing.
        game.Press(Key.Down);
        Assert.Equal(("Rewinding", true, false), Page());

        game.Press(Key.Escape);
        // Checked without running further, so the film must stop with the key press and not play
        // on while the panel closes.
        Assert.False(panel.videoPlayer.IsPlaying);
    }

    [Fact]
    public void A_glance_holds_the_camera_on_its_subject_and_then_hands_it_back()
    {
        // "after 0" drops the delay and "at a" names the square that the camera visits, which is
        // (9, 0, 0) in the world.
        using var game = TestGame.PlanningStage(Corridor + "tutorials: [show ghost on BELL after 0 at a]");
        game.Stage.TriggerGameEvent("BELL");
        game.RunFor(1.5f);
        Assert.False(StrategyCameraSystem.Instance!.isEnableInput);
        // The subject must stand within two pixels of the middle of the screen's width.
        Assert.Equal(Screen.Width / 2f, StrategyCameraSystem.WorldToScreenPoint(new Vector3(9, 0, 0)).X, 2f);

        game.RunFor(1);
        Assert.True(StrategyCameraSystem.Instance.isEnableInput);
    }

    [Theory]
    [InlineData("wheel")]
    [InlineData("Z")]
    public void A_glance_gives_the_camera_back_to_a_player_who_zooms_and_the_zoom_takes(string how)
    {
        using var game = TestGame.PlanningStage(Corridor + "tutorials: [show ghost on BELL after 0 at a]");
        var camera = StrategyCameraSystem.Instance!;
        game.Stage.TriggerGameEvent("BELL");
        // Half a second in, the glance is still under way; left alone, it would hold the camera
        // for at least another second.
        game.RunFor(0.5f);
        Assert.False(camera.isEnableInput);

        float before = camera.zoomLevel;
        // The pointer is put over the middle of the stage before the wheel turns.
        game.MoveMouse(Screen.Size / 2);
        if (how == "wheel")
            game.Scroll(1);
        else
            game.Press(Key.Z);
        Assert.True(camera.isEnableInput);
        Assert.NotEqual(before, camera.zoomLevel);
        game.AwaitStillCamera();
        // The tolerance works the other way round here: the subject must be more than 20 pixels
        // off the middle, so a camera that went on to the ghost fails.
        Assert.NotEqual(Screen.Width / 2f, StrategyCameraSystem.WorldToScreenPoint(new Vector3(9, 0, 0)).X, 20f);
    }

    [Fact]
    public void The_power_hint_shows_while_a_target_is_in_reach_and_not_yet_aimed_at()
    {
        using var game = TestGame.PlanningStage(
            "powerHint: true\nmap: G * . . . . b E\nobjects: { Bridge: { at: b } }"
        );
        // Reads the state machine's flag, not the drawn arrow, so no time needs to pass after an
        // order.
        bool IsHinting() => game.Find<UITutorialPointer>().Require<StateMachine>().GetBool("Showing");

        // The energy lies on this square, but the bridge is five squares away and out of reach.
        // From square 4 it is only two away.
        game.OrderMove(1, 0);
        Assert.False(IsHinting());
        game.OrderMove(4, 0);
        Assert.True(IsHinting());
        // Aiming ends the hint at once, before the power is spent.
        PlayerSkillManager.Instance!.PrepareUseEnergy();
        Assert.False(IsHinting());
    }

    [Fact]
    public void The_power_hint_stands_clear_of_the_pad_prompt_of_the_power_button_and_comes_back_for_the_mouse()
    {
        using var game = TestGame.PlanningStage(
            "powerHint: true\nmap: G * . . . . b E\nobjects: { Bridge: { at: b } }"
        );
        var pad = game.ConnectPad();
        game.OrderMove(1, 0);
        game.OrderMove(4, 0);
        // A push of the stick makes the pad the device in use; connecting it is not relied on for
        // that.
        pad.Push(0.6f, 0, 0.3f);
        game.RunFor(1);
        var prompt = game.Find<UIConsoleInstruction>("PowerButtonPrompt");
        var arrow = Box.Of(game.Find<UITutorialPointer>().Entity.Children[0]);
        Assert.True(prompt.IsVisible);
        // The arrow bobs: every frame of a bob counts.
        for (int frame = 0; frame < 90; frame++)
        {
            game.Step();
            Assert.False(Overlap(arrow.ScreenRect, prompt.rectTransform.ScreenRect), "The arrow covers the prompt.");
        }

        game.MoveMouse(new(40, 300));
        game.RunFor(1);
        Assert.False(prompt.IsVisible);
        // The prompt is hidden by now, but its rectangle still marks the place by the button where
        // the arrow belongs.
        Assert.True(Overlap(arrow.ScreenRect, prompt.rectTransform.ScreenRect), "The arrow is back by its button.");

        // Strict comparisons, so rectangles that only share an edge do not overlap: with a ending
        // at 10 and b starting at 10, 10 < 10 is false.
        static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
    }

    [Fact]
    public void The_pages_panel_is_empty_outside_a_stage()
    {
        // Starts in the hub, a blank scene, so the corridor is defined but not loaded. The key
        // press checks that an empty list can also be stepped through.
        using var game = TestGame.WithStage(Corridor, id: "Hub");
        UIPanelManager.Instance!.Create("UITutorial", true);
        game.RunFor(1);
        game.Press(Key.Down);
        Assert.Empty(Scenes.FindAll<UITutorialMenuItem>());
    }

    [Fact]
    public void A_box_follows_the_player_to_the_pad_in_use_and_back()
    {
        using var game = TestGame.PlanningStage(Corridor);
        Tutorials.TriggerTutorialEvent("trim");
        // Single also requires that one box changes its text, with no second box added for the
        // other device.
        Assert.Contains("key_x", Texts(game).Single(), StringComparison.Ordinal);

        var pad = game.ConnectPad("Sony DualShock 4");
        pad.LeftStick(1, 0);
        game.RunFor(0.5f);
        // The stick is let go before the mouse moves, so that the two devices do not compete.
        pad.LeftStick(0, 0);
        Assert.Contains("pad_east_sony", Texts(game).Single(), StringComparison.Ordinal);

        game.MoveMouse(new(40, 300));
        game.RunFor(1);
        Assert.Contains("key_x", Texts(game).Single(), StringComparison.Ordinal);
    }

    [Fact]
    public void Every_arrow_finds_what_it_points_at_and_leaves_with_its_box()
    {
        using var game = TestGame.PlanningStage("map: G * C E");
        // The map holds an energy, a C and an exit for arrows to point at. Tutorials whose id
        // starts with escape_ are left out.
        var pointed = Tutorials.Config.tutorials.Where(tutorial =>
            !tutorial.id.StartsWith("escape_", StringComparison.Ordinal)
            && tutorial.boxDataList.Exists(box => box.pointerConfig is not null)
        );
        // Guards against a config without arrows, with which the loop would pass unrun.
        Assert.NotEmpty(pointed);
        foreach (var tutorial in pointed)
        {
            Tutorials.TriggerTutorialEvent(tutorial.id);
            game.RunFor(0.5f);
            var pointer = game.Find<UITutorialBoxController>().Boxes[0].pointer;
            Assert.True(pointer.Exists(), tutorial.id);

            // Each tutorial is hidden before the next is triggered, so Boxes[0] is the box of the
            // current one.
            Tutorials.TriggerHideTutorial(tutorial.id);
            game.RunFor(0.5f);
            Assert.False(pointer.Exists() || Scenes.Find<UITutorialBox>() is not null, tutorial.id);
        }
    }

    [Fact]
    public void The_execute_arrow_stands_clear_of_the_pad_prompt_and_comes_back_to_the_button_for_the_mouse()
    {
        using var game = TestGame.PlanningStage("map: G . E");
        var pad = game.ConnectPad();
        // Walks onto the exit, so the plan wins and there is something to execute.
        game.OrderMove(2, 0);
        pad.Push(0.6f, 0, 0.3f);
        Tutorials.TriggerTutorialEvent("execute");
        game.RunFor(1);
        var prompt = game.Find<UIConsoleInstruction>("ExecutePrompt");
        var arrow = Box.Of(game.Find<UITutorialPointer>().Entity.Children[0]);
        Assert.True(prompt.IsVisible);
        // The arrow must begin at or beyond the prompt's far edge in Y; touching is allowed.
        Assert.True(arrow.ScreenRect.Y >= prompt.rectTransform.ScreenRect.Max.Y, "The arrow covers the prompt.");

        game.MoveMouse(new(40, 300));
        game.RunFor(1);
        Assert.False(prompt.IsVisible);
        // The gap between button and arrow may be up to 20 canvas units, scaled to screen pixels.
        Assert.InRange(arrow.ScreenRect.Y - game.Find<Box>("Execute").ScreenRect.Max.Y, 0, 20 * Canvas.Scale);
    }

    /// <summary>
    /// Rows that share a platform and tutorial look for different parts of one text: on the desktop
    /// it must name both the key and the mouse's way.
    /// </summary>
    [Theory]
    [InlineData(Platform.Desktop, "trim", "key_x")]
    [InlineData(Platform.Desktop, "trim", "scissors")] // the button, for those who play with the mouse alone
    [InlineData(Platform.Phone, "trim", "scissors")]
    [InlineData(Platform.Desktop, "escape_forward", "key_d")]
    [InlineData(Platform.Desktop, "escape_forward", "drag the timeline")] // the mouse's way to scrub
    [InlineData(Platform.Desktop, "escape_wait", "drag the timeline")]
    public void A_box_and_its_page_speak_of_the_device_in_hand(Platform platform, string tutorial, string picture)
    {
        using var game = TestGame.PlanningStage(Corridor, platform: platform);
        Tutorials.TriggerTutorialEvent(tutorial);
        game.RunFor(0.5f);
        Assert.Contains(picture, Texts(game).Single(), StringComparison.Ordinal);
        // A tutorial without pages has nothing to show in the panel, so its test ends with the
        // box.
        if (Tutorials.GetTutorialData(tutorial)!.infoPages.Count == 0)
            return;

        var panel = (UITutorial)UIPanelManager.Instance!.Create("UITutorial", true)!;
        game.RunFor(1);
        Assert.Contains(picture, panel.descriptionText.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_box_that_names_the_keys_that_scrub_also_tells_a_mouse_player_to_drag_in_every_language()
    {
        using var game = TestGame.Launch();
        var texts = LocalizationManager.Instance!;
        // Holds text keys, not words; they are looked up again for each language below.
        var boxes = App
            .Content.Load<TutorialConfig>("config/tutorials")
            .tutorials.SelectMany(tutorial =>
                tutorial.boxDataList.Select(box => (tutorial.id, text: box.TextForDevice(padInUse: false)))
            )
            .ToList();
        string[] keys = ["<sprite name=key_a>", "<sprite name=key_d>"];
        // Word stems matched in any language, not paired with their own. They are cut short where
        // endings vary, as "zieh" is.
        string[] drags =
        [
            "drag",
            "ลาก",
            "拖",
            "ドラッグ",
            "arrastra",
            "glisser",
            "zieh",
            "trascina",
            "arraste",
            "드래그",
            "sürükle",
            "потяните",
        ];
        foreach (var language in texts.SupportedLanguages)
        {
            texts.SetLanguage(language);
            var scrubbing = boxes
                .Where(box =>
                    texts.GetText(box.text) is { } text && keys.Any(key => text.Contains(key, StringComparison.Ordinal))
                )
                .ToList();
            // A language in which no box names the keys would otherwise pass unchecked.
            Assert.NotEmpty(scrubbing);
            var silent = scrubbing
                .Where(box => !drags.Any(drag => texts.GetText(box.text)!.Contains(drag, StringComparison.Ordinal)))
                .Select(box => $"{language} {box.id}");
            Assert.Empty(silent);
        }
    }

    [Fact]
    public void No_tutorial_asks_a_phone_player_to_click_or_press_a_key()
    {
        using var game = TestGame.Launch(configure: options => options with { Platform = Platform.Phone });
        var texts = LocalizationManager.Instance!;
        // Takes in the pages as well as the boxes. The query is not stored as a list, so it runs
        // again for each language.
        var said = App
            .Content.Load<TutorialConfig>("config/tutorials")
            .tutorials.SelectMany(tutorial =>
                tutorial
                    .boxDataList.Select(box => (tutorial.id, text: box.TextForDevice(padInUse: false)))
                    .Concat(tutorial.infoPages.Select(page => (tutorial.id, text: page.DescriptionForDevice(false))))
            );
        // The match is case-sensitive, hence both "Click" and "click". The space before the
        // Turkish word limits it to the start of a word.
        string[] clicks =
        [
            "Click",
            "click",
            "Klick",
            "Clique",
            "Clicca",
            "clic",
            "คลิก",
            "点击",
            "點擊",
            "クリック",
            "클릭",
            " tıkla",
            "Щёлкн",
        ];
        foreach (var language in texts.SupportedLanguages)
        {
            texts.SetLanguage(language);
            // A text that is missing in a language is skipped. A picture of any key counts as
            // wrong, as does any word for clicking.
            var wrong = said.Where(line =>
                    texts.GetText(line.text) is { } text
                    && (
                        text.Contains("<sprite name=key_", StringComparison.Ordinal)
                        || clicks.Any(click => text.Contains(click, StringComparison.Ordinal))
                    )
                )
                .Select(line => $"{language} {line.id}");
            Assert.Empty(wrong);
        }
    }

    /// <summary>
    /// Each setting swaps only its own pair: bumper with trigger, or left stick with right. In the
    /// last row a name with the Sony ending is asked for on an Xbox pad and comes back unchanged,
    /// even with both settings on.
    /// </summary>
    [Theory]
    [InlineData(true, false, "pad_leftbumper", "pad_lefttrigger")]
    [InlineData(true, false, "pad_lefttrigger", "pad_leftbumper")]
    [InlineData(true, false, "pad_leftstick", "pad_leftstick")]
    [InlineData(false, true, "pad_rightstick", "pad_leftstick")]
    [InlineData(false, true, "stick_left", "stick_right")]
    [InlineData(false, false, "pad_lefttrigger", "pad_lefttrigger")]
    [InlineData(true, true, "pad_leftbumper_sony", "pad_leftbumper_sony")]
    public void Swapped_controls_exchange_their_pictures_both_ways(
        bool bumpers,
        bool sticks,
        string asked,
        string shown
    )
    {
        using var game = TestGame.Empty();
        (InputChecker.isInvertBumperTrigger, InputChecker.isInvertStickControl) = (bumpers, sticks);
        Assert.Equal(
            shown,
            App.Content.Load<TutorialConfig>("config/tutorials").TryGetPairingKey(ControllerKind.Xbox, asked)
        );
    }

    /// <summary>
    /// The text names the plain left stick in each case; the pad adds its ending and the swap
    /// changes the side. The prompt's caption follows the pad alone: L3 stays L3 with the sticks
    /// swapped.
    /// </summary>
    [Theory]
    [InlineData("Xbox Controller", false, "pad_leftstick", "LS")]
    [InlineData("Sony DualShock", false, "pad_leftstick_sony", "L3")]
    [InlineData("Sony DualShock", true, "pad_rightstick_sony", "L3")]
    [InlineData("Nintendo Pro Controller", true, "pad_rightstick", "LS")]
    public void A_stick_press_is_pictured_as_the_pad_in_use_marks_it(
        string pad,
        bool swapsSticks,
        string inText,
        string onPrompt
    )
    {
        using var game = TestGame.Launch();
        game.ConnectPad(pad);
        InputChecker.isInvertStickControl = swapsSticks;

        Assert.Equal($"Hold <sprite name={inText}>", SpriteTags.TryChangeSprite("Hold <sprite name=pad_leftstick>"));
        var prompt = App.Content.Load<ConsoleInstructionConfig>("config/prompts#fast");
        Assert.Equal(
            onPrompt,
            prompt.GetButtonSpriteForCurrentController(ConsoleInstructionConfig.ButtonState.Normal, false)?.Caption
        );
    }

    /// <summary>
    /// Evaluated when enumerated, so it gives the boxes held at that moment. It does not filter by
    /// whether a box is showing.
    /// </summary>
    private static IEnumerable<string> Texts(TestGame game) =>
        game.Find<UITutorialBoxController>().Boxes.Select(box => box.tutorialText.Text);
}
