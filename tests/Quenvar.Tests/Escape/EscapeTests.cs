/*
 * Plays the escape chapter, in which the player rewinds a falling girl, cuts off her path before
 * the bridge, lets her wait, and mends the bridge. Tests move along by waiting for a piece of
 * advice and then giving the input it asks for, by mouse, keyboard or pad, so the order of those
 * waits is the order of the lesson. Chapter reads the live manager, and IsNearTheRing and Restart
 * at the end of the class build on it. The rest covers the menu, the pad cursor, the pictures and
 * arrows, and leaving midway.
 */
namespace Quenvar.Tests;

public sealed class EscapeTests
{
    /// <summary>
    /// Read anew on each use. After a reload it gives another object, so tests that follow the old
    /// chapter keep it in a local first.
    /// </summary>
    private static ZizIverudGameManager Chapter => ZizIverudGameManager.Instance!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_game_is_played_to_the_hub_by_mouse(bool quitsMidway)
    {
        using var game = TestGame.Launch();
        game.Click("NewGame");
        game.WatchPrologue();
        // Quitting at the trim and continuing must lead to a lesson that the same PlayEscape call
        // can finish.
        if (quitsMidway)
        {
            game.ReachEscapeTrim();
            game.Relaunch();
            game.Click("Continue");
        }
        game.PlayEscape();

        Assert.Equal(GameSceneId.Hub, game.SceneId);
        Assert.True(GameSceneManager.Instance!.IsCompletedStage("ZizIverud"));
        // The hub must also be usable afterwards: its first door leads to the next stage.
        game.EnterDoor(1);
        game.RunUntilScene("Lamplighter");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_game_is_played_to_the_hub_by_pad(bool restartsMidway)
    {
        using var game = TestGame.Launch();
        var pad = game.StartNewGameByPad();
        TrimAndWait(() => pad.Press(PadButton.East));
        // The second run goes through the same steps but trims by confirming the lit square, so
        // both ways of trimming are played.
        if (restartsMidway)
        {
            pad.Press(PadButton.Start);
            Restart(game);
            TrimAndWait(ConfirmTheLitSquare);
        }

        // The left trigger aims and has to stay down while the right one fires; it is released
        // only afterwards.
        pad.Hold(PadButton.LeftTrigger);
        game.RunFor(0.5f);
        pad.Press(PadButton.RightTrigger);
        pad.Release(PadButton.LeftTrigger);
        game.AwaitAdvice("pad_north");
        pad.Press(PadButton.North);
        game.RunUntilScene(GameSceneId.Hub);

        void ConfirmTheLitSquare()
        {
            pad.PointAt(StrategyCameraSystem.WorldToScreenPoint(game.Find<CutSceneGrid>().Entity.Position));
            // The confirm prompt shows that the pointer has been taken up by the square; South
            // before that would have nothing to confirm.
            game.RunUntil(() => UIConsoleInstructionManager.Instance!.IsConfirmPathVisible);
            pad.Press(PadButton.South);
        }

        // Rewinds until the advice names the other bumper, goes forward to the ring, trims, and
        // goes forward again for the wait. The two ways of trimming differ only in the action
        // passed in.
        void TrimAndWait(Action trim)
        {
            game.AwaitAdvice("pad_leftbumper");
            pad.HoldUntil(
                PadButton.LeftBumper,
                () => game.Advice.Contains("pad_rightbumper", StringComparison.Ordinal)
            );
            pad.HoldUntil(PadButton.RightBumper, IsNearTheRing);
            game.AwaitAdvice("pad_east");
            trim();
            game.AwaitAdvice("let her wait");
            // The button that trims must not have brought up the menu.
            Assert.False(UIMenu.isShowing);
            pad.HoldUntil(PadButton.RightBumper, IsNearTheRing);
            game.AwaitAdvice("pad_lefttrigger");
        }
    }

    [Fact]
    public void No_arrow_or_picture_covers_a_pad_prompt_while_the_bridge_is_mended()
    {
        using var game = TestGame.Launch();
        var pad = game.StartNewGameByPad("Sony pad");
        game.AwaitAdvice("pad_leftbumper");
        pad.HoldUntil(PadButton.LeftBumper, () => game.Advice.Contains("pad_rightbumper", StringComparison.Ordinal));
        pad.HoldUntil(PadButton.RightBumper, IsNearTheRing);
        game.AwaitAdvice("pad_east");
        pad.Press(PadButton.East);
        game.AwaitAdvice("let her wait");
        pad.HoldUntil(PadButton.RightBumper, IsNearTheRing);
        game.AwaitAdvice("pad_lefttrigger");

        List<string> seen = [];
        List<string> covered = [];
        // Watched twice, before the aim and during it, because different prompts appear in the two
        // phases.
        Watch(seconds: 1.5f);
        pad.Hold(PadButton.LeftTrigger);
        Watch(seconds: 1.5f);
        // Both prompts must really have been seen; otherwise an empty list of covered ones would
        // prove nothing.
        Assert.Equal(["PowerButtonPrompt", "repairUI"], seen.Distinct().Order());
        Assert.Empty(covered.Distinct());

        void Watch(float seconds)
        {
            // Takes off a 45th of a second per step, so 1.5 seconds come to 68 steps.
            for (float left = seconds; left > 0; left -= 1 / 45f)
            {
                game.Step();
                var prompts = Scenes.FindAll<UIConsoleInstruction>().Where(IsSeen).ToList();
                // For an arrow its image is measured, for a picture its content box, not the
                // entity that carries the component.
                Box[] markers =
                [
                    .. Scenes
                        .FindAll<UITutorialPointer>()
                        .Where(IsSeen)
                        .Select(arrow => Box.Of(arrow.GetInChildren<Image>()!.Entity)),
                    .. Scenes.FindAll<UITutorialTextPanel>().Where(IsSeen).Select(hint => hint.content),
                ];
                seen.AddRange(prompts.Select(prompt => prompt.Entity.Name));
                covered.AddRange(
                    from prompt in prompts
                    from marker in markers
                    where Overlap(Box.Of(prompt.Entity).ScreenRect, marker.ScreenRect)
                    select $"{prompt.Entity.Name} under {marker.Entity.Name}"
                );
            }
        }

        // Opacity is read through the control groups, so something faded out to 0.05 or less does
        // not count as seen.
        static bool IsSeen(Behaviour shown) => shown.IsRunning && ControlGroup.Over(shown.Entity).Opacity > 0.05f;

        // The comparisons are strict: rectangles that only share an edge do not overlap.
        static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
    }

    [Fact]
    public void The_lesson_moves_on_only_when_each_step_is_done_and_never_jumps_between_takes()
    {
        using var game = TestGame.Launch("ZizIverud");
        game.AwaitAdvice("rewind time");
        var girl = Scenes.FindByName("Girl")!;
        // Where the fall stops. It is compared further down to show that time cannot be pushed
        // beyond it.
        var fall = Chapter.CurrentTimeslot;
        game.Press(Key.Escape);
        // Rewinding while the menu is open must do nothing: a second after closing it she is still
        // below the ground.
        game.Press(Key.A, 1);
        game.Press(Key.Escape);
        game.RunFor(1);
        Assert.True(girl.Position.Y < 0);
        Assert.Equal(1, Time.Scale);
        // Forward is held for a second and the timeslot stays where the fall ended.
        game.Press(Key.D, 1);
        Assert.Equal(fall, Chapter.CurrentTimeslot, 0.05f);

        ScrubUntil(Key.A, () => Chapter.CurrentTimeslot < 10);
        // Below 10 she stands on the ground again, but a trim is not accepted yet and the advice
        // asks for more.
        game.Press(Key.X);
        Assert.Equal(0, girl.Position.Y);
        Assert.Contains("Further back", game.Advice, StringComparison.Ordinal);

        ScrubUntil(Key.A, () => Chapter.CurrentTimeslot < 9);
        ScrubUntil(Key.D, IsNearTheRing);
        game.AwaitAdvice("cut off the rest");
        // From here on rewinding stops at 11.5, even when the key is held for a full second.
        game.Press(Key.A, 1);
        Assert.Equal(11.5f, Chapter.CurrentTimeslot, 0.001f);
        AssertNoJump(() => game.Press(Key.X));
        game.AwaitAdvice("let her wait");
        Assert.Equal(12, Chapter.CurrentTimeslot, 0.05f);

        // Going to the slider's far end overshoots the wait. Two seconds there do not complete the
        // step, and she stands still; it takes a move back to the ring.
        game.Click(game.Find<Box>("RightLimit").ScreenPoint);
        game.RunFor(2);
        Assert.Contains("let her wait", game.Advice, StringComparison.Ordinal);
        Assert.Equal(new Vector3(23, 0, 2), girl.Position);
        ScrubUntil(Key.A, IsNearTheRing);
        game.AwaitAdvice("mend the bridge");

        // A function and not a value, because the point on the screen has to be worked out again
        // whenever the camera has moved.
        var stones = () => StrategyCameraSystem.WorldToScreenPoint(Scenes.FindByName("Bridge")!.Position);
        // The second press takes the aim back, so the click on the stones and Enter that follow
        // must change nothing: the timeslot is still 14 a second later.
        game.Press(Key.Space);
        game.Press(Key.Space);
        game.Click(stones());
        game.Press(Key.Enter);
        game.RunFor(1);
        Assert.Equal(14, Chapter.CurrentTimeslot, 0.001f);

        game.Press(Key.Space);
        game.RunFor(0.5f);
        AssertNoJump(() => game.Click(stones()));
        // Once the stones have been hit, the aim cannot be taken up again.
        game.Press(Key.Space);
        Assert.False(Chapter.isUsingEnergy);
        game.AwaitAdvice("The plan works");
        game.Press(Key.Enter);
        game.RunUntilScene(GameSceneId.Hub);

        void ScrubUntil(Key key, Func<bool> isDone)
        {
            game.Hold(key);
            game.RunUntil(isDone);
            game.Release(key);
        }

        // Compares her position just before the switch with the one two frames later; 0.3 leaves
        // room for ordinary walking but not for a leap between takes.
        void AssertNoJump(Action switchTakes)
        {
            var before = girl.Position;
            switchTakes();
            game.Step(2);
            Assert.InRange(Vector3.Distance(before, girl.Position), 0, 0.3f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_menu_key_calls_off_the_aim_at_the_bridge_before_it_opens_the_menu(bool byPad)
    {
        using var game = TestGame.Launch("ZizIverud");
        game.ReachEscapePower();
        TestPad? pad = byPad ? game.ConnectPad() : null;
        if (pad is not null)
            pad.Hold(PadButton.LeftTrigger);
        else
            game.Press(Key.Space);
        game.Step(2);
        Assert.True(Chapter.isUsingEnergy);

        // The first press ends the aim and leaves the menu closed, the second opens it. With the
        // pad the trigger stays held throughout, so the aim has to end without its release.
        foreach (bool opens in new[] { false, true })
        {
            if (pad is not null)
                pad.Press(PadButton.Start);
            else
                game.Press(Key.Escape);
            game.RunFor(0.5f);
            Assert.Equal((false, opens), (Chapter.isUsingEnergy, UIMenu.isShowing));
        }
    }

    [Fact]
    public void A_wait_for_a_timeslot_past_the_sliders_end_is_over_at_the_end()
    {
        using var game = TestGame.Launch("ZizIverud");
        game.ReachEscapeTrim();
        // The lesson waits for timeslot 14, which this slider cannot reach. The wait must settle
        // for 13 and log that it did.
        Chapter.timeline.MaxTimeslot = 13;
        game.ClickInWorld("Safe Square");
        game.AwaitAdvice("let her wait");
        game.DragHandleTo(game.Find<Box>("RightLimit").ScreenPoint);

        game.AwaitAdvice("mend the bridge");
        Assert.Contains(game.Logged, line => line.Contains("timeslot 14 is past the slider's end; waiting for 13"));
    }

    [Fact]
    public void The_menu_key_toggles_a_menu_that_restarts_the_lesson_from_its_beginning()
    {
        using var game = TestGame.Launch("ZizIverud");
        game.ReachEscapeTrim();
        game.Press(Key.Escape);
        game.RunFor(1);
        Assert.False(game.Find<UIMenu>().showBackToHubButton);
        // X trims during the lesson; pressed under the open menu it must not, as the unchanged
        // advice shows after closing.
        game.Press(Key.X);
        game.Press(Key.Escape);
        game.RunFor(1);
        Assert.False(UIMenu.isShowing);
        Assert.Contains("cut off the rest", game.Advice, StringComparison.Ordinal);

        game.Click("MenuButton");
        // White is set first so that black after the restart can only come from the restart. The
        // alpha is levelled out because the fade may be at any stage.
        UIScreenFader.SetColorWhite();
        Restart(game);
        Assert.Equal(Color.Black, UIScreenFader.Instance!.blocker.Color.WithAlpha(1));
        game.PlayEscape();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // mended before the picture is due to appear
    public void A_picture_of_the_crystal_hangs_over_the_bridge_only_while_it_waits_to_be_mended(bool hurried)
    {
        using var game = TestGame.Launch("ZizIverud");
        game.ReachEscapeTrim();
        var hint = game.Find<UITutorialTextPanel>();
        Assert.False(hint.Showing || hint.content.Entity.IsActive);

        game.ClickInWorld("Safe Square");
        game.AwaitAdvice("let her wait");
        Assert.False(hint.Showing);
        game.DragHandleTo(game.Find<Box>("Target").ScreenPoint);
        game.AwaitAdvice("mend the bridge");
        // The hurried case goes straight on to mending, so a picture that is still due must be
        // called off and not merely hidden.
        if (!hurried)
        {
            game.RunFor(1);
            Assert.True(hint.Showing && hint.content.Entity.IsActive);
            Assert.Equal("<sprite name=crystal>", hint.tutorialText.Text);
            var (over, bridge) = (
                hint.content.ScreenPoint,
                StrategyCameraSystem.WorldToScreenPoint(Scenes.FindByName("Bridge")!.Position)
            );
            // The picture has to hang roughly above the bridge: up to 60 to either side and 40 to
            // 300 away along Y.
            Assert.InRange(over.X - bridge.X, -60, 60);
            Assert.InRange(over.Y - bridge.Y, 40, 300);
        }

        game.Click("PowerButton");
        game.RunFor(0.1f);
        game.ClickInWorld("Bridge");
        game.RunUntil(() => Chapter.letterBox.IsShowing);
        game.RunFor(0.3f);
        Assert.False(hint.Showing || hint.content.Entity.IsActive, "The picture stays up under the bars.");
        // Stops at the end of the bars or as soon as the picture returns, whichever is first, so
        // even a brief return is caught.
        game.RunUntil(() => !Chapter.letterBox.IsShowing || hint.Showing);
        Assert.False(hint.Showing, "The picture comes back under the bars.");
        game.AwaitAdvice("The plan works");
        Assert.False(hint.Showing);
    }

    [Fact]
    public void The_pad_button_that_closes_the_menu_does_not_also_trim()
    {
        using var game = TestGame.Launch("ZizIverud");
        game.ReachEscapeTrim();
        var pad = game.ConnectPad();
        pad.Press(PadButton.Start);
        game.RunFor(1);
        Assert.True(UIMenu.isShowing);
        // East closes the menu here and trims in the lesson. The first press may do only the
        // former; the second press then trims.
        pad.Press(PadButton.East);
        game.RunFor(1);
        Assert.False(UIMenu.isShowing);
        Assert.Contains("Stop her before the bridge", game.Advice, StringComparison.Ordinal);

        pad.Press(PadButton.East);
        game.AwaitAdvice("let her wait");
    }

    [Fact]
    public void Leaving_during_the_slow_motion_does_not_slow_the_rest_of_the_run()
    {
        using var game = TestGame.Launch("ZizIverud");
        game.RunUntil(() => Time.Scale < 0.9f, 40);
        // Kept because the reload replaces the chapter, and the wait below is for this one to be
        // gone.
        var chapter = Chapter;
        // Runs on the scene manager, since a coroutine on the chapter would end with it. The time
        // scale is global and would outlast the scene.
        GameSceneManager.Instance!.StartCoroutine(GameSceneManager.Instance.ReloadSceneAsync());
        game.RunUntil(() => !chapter.Exists());

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void With_a_pad_the_cursor_shows_only_on_the_lit_square_and_starts_the_aim_on_the_stones()
    {
        using var game = TestGame.Launch();
        var pad = game.StartNewGameByPad();
        UIConsoleCursor cursor = InputChecker.ConsoleCursor!;

        // While time is scrubbed with the bumpers there is nothing to point at, and no cursor over the gap.
        game.AwaitAdvice("pad_leftbumper");
        Assert.False(cursor.isConsoleCursorVisible, $"The cursor is shown at {cursor.cursorPosition}.");
        pad.HoldUntil(PadButton.LeftBumper, () => game.Advice.Contains("pad_rightbumper", StringComparison.Ordinal));
        pad.HoldUntil(PadButton.RightBumper, IsNearTheRing);

        // On the lit square, in every frame while the lesson asks to confirm it.
        game.AwaitAdvice("pad_east");
        game.Step();
        // Ninety frames in a row, so that a cursor that flickers or drifts for a single frame is
        // noticed.
        for (int frame = 0; frame < 2 * 45; frame++)
        {
            game.Step();
            AssertOn(StrategyCameraSystem.WorldToScreenPoint(game.Find<CutSceneGrid>().Entity.Position));
        }
        Assert.True(UIConsoleInstructionManager.Instance!.IsConfirmPathVisible);
        // The lesson's arrow points at the square, and the walk prompt stands clear of it.
        var walkPrompt = Scenes
            .FindAll<UIConsoleInstruction>()
            .Single(prompt => prompt.IsVisible && prompt.Entity.GetInChildren<Label>()?.Text == "Walk here");
        var arrows = Scenes.FindAll<UITutorialPointer>().Where(arrow => arrow.IsShowing).ToList();
        Assert.NotEmpty(arrows);
        Assert.All(
            arrows,
            arrow => Assert.False(Box.Of(walkPrompt.Entity).ScreenRect.Overlaps(Box.Of(arrow.Entity).ScreenRect))
        );
        // Trimmed, there is nothing to point at until the aim.
        pad.Press(PadButton.East);
        game.AwaitAdvice("let her wait");
        pad.HoldUntil(PadButton.RightBumper, IsNearTheRing);
        game.AwaitAdvice("pad_lefttrigger");
        Assert.False(cursor.isConsoleCursorVisible, $"The cursor is shown at {cursor.cursorPosition}.");

        pad.Hold(PadButton.LeftTrigger);
        // Once the aiming camera has settled.
        game.RunFor(1.5f);
        // Held by the stones, at their marker a few pixels above them.
        AssertOn(StrategyCameraSystem.WorldToScreenPoint(Chapter.rewindInstructionLocator.Entity.Position), within: 16);
        // The cursor is placed by the game and not by the stick while the aim is on.
        Assert.True(cursor.IsOverridingControl);

        void AssertOn(Vector2 point, float within = 1)
        {
            Assert.True(cursor.isConsoleCursorVisible, "The cursor is out of sight.");
            Assert.True(
                Vector2.Distance(point, cursor.cursorPosition) < within,
                $"At {cursor.cursorPosition}, not {point}."
            );
        }
    }

    /// <summary>
    /// At this same advice the cursor stays hidden in the pad test above; the console platform
    /// makes the difference.
    /// </summary>
    [Fact]
    public void On_a_console_the_cursor_shows_as_soon_as_time_can_be_rewound()
    {
        using var game = TestGame.Launch(configure: options => options with { Platform = Platform.Console });
        game.StartNewGameByPad();

        game.AwaitAdvice("pad_leftbumper");
        game.RunFor(1);
        Assert.True(InputChecker.ConsoleCursor!.isConsoleCursorVisible);
    }

    /// <summary>
    /// The target is read on each call, so one condition serves both scrubs. For a target of 12,
    /// timeslot 11.7 passes and 11.5 does not; the margin lets a scrub that moves in steps stop
    /// inside it.
    /// </summary>
    private static bool IsNearTheRing() =>
        Math.Abs(Chapter.CurrentTimeslot - Chapter.timelineTutorial.targetTimeslot) < 0.4f;

    /// <summary>
    /// Raises the menu's restart event directly and at once asks the old chapter for the next
    /// scene, which must not win over the restart. The scene id is the same before and after, so
    /// the old chapter has to be gone before the id says anything.
    /// </summary>
    private static void Restart(TestGame game)
    {
        var first = Chapter;
        game.RunUntil(() => UIMenu.isShowing);
        game.Find<UIMenu>().onRestart.Raise();
        first.LoadNextScene();
        game.RunUntil(() => !first.Exists());
        game.RunUntilScene("ZizIverud");
    }
}
