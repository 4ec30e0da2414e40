namespace Quenvar.Tests;

public sealed class ConsoleCursorTests
{
    private const string Yard = """
        map: |
          C . . . . . .

          G * s b . k E
        objects:
          Girl: { kill: true }
          Lever: { is: switch, group: 1, at: s }
          Bridge: { at: b }
          Ghost: { at: k, facing: east }
        """;

    private static UIConsoleCursor Cursor => InputChecker.ConsoleCursor!;

    private static UIConsoleInstructionManager Prompts => UIConsoleInstructionManager.Instance!;

    [Fact]
    public void The_stick_takes_the_pointer_from_the_mouse_and_the_mouse_takes_it_back()
    {
        using var game = TestGame.PlanningStage(Yard);
        TestPad pad = game.ConnectPad("Sony pad");
        UIConsoleInstruction prompt = game.Find<SwitchInputReceiver>().instructionUI!;

        pad.PointAt(game.PointOf(2, 1) + new Vector2(15, 10));
        Assert.Equal((true, false), (InputChecker.IsConsoleCursorPresent, Input.Mouse.IsPointerVisible));
        Assert.True(Vector2.Distance(game.PointOf(2, 1), Cursor.cursorPosition) < 1, "At rest it snaps to the square.");
        Assert.Equal("pad_west_sony", prompt.buttonImage.Sprite!.AssetName);

        game.MoveMouse(new(300, 300));
        Assert.Equal((false, true), (InputChecker.IsConsoleCursorPresent, Input.Mouse.IsPointerVisible));
        Assert.Equal(new(300, 300), InputChecker.mousePosition);
        Assert.Equal("key_f", prompt.buttonImage.Sprite!.AssetName);
    }

    [Fact]
    public void With_two_pads_plugged_in_the_prompts_show_the_buttons_of_the_one_in_use()
    {
        using var game = TestGame.PlanningStage(Yard);
        TestPad sony = game.ConnectPad("Sony pad");
        TestPad xbox = game.ConnectPad("Xbox Controller");
        UIConsoleInstruction prompt = game.Find<SwitchInputReceiver>().instructionUI!;

        sony.PointAt(game.PointOf(2, 1) + new Vector2(15, 10));
        Assert.Equal("pad_west_sony", prompt.buttonImage.Sprite!.AssetName);

        xbox.Press(PadButton.RightBumper);
        game.Step();
        Assert.Equal("pad_west", prompt.buttonImage.Sprite!.AssetName);

        xbox.Unplug();
        game.Step();
        Assert.Equal("pad_west_sony", prompt.buttonImage.Sprite!.AssetName);
    }

    [Fact]
    public void A_key_hands_the_prompts_to_the_keyboard_and_the_pads_next_press_takes_them_back()
    {
        using var game = TestGame.PlanningStage(Yard);
        TestPad pad = game.ConnectPad("Sony pad");
        UIConsoleInstruction prompt = game.Find<SwitchInputReceiver>().instructionUI!;
        pad.PointAt(game.PointOf(2, 1) + new Vector2(15, 10));
        Assert.Equal("pad_west_sony", prompt.buttonImage.Sprite!.AssetName);

        game.Press(Key.Space);
        game.Step();
        Assert.Equal("key_f", prompt.buttonImage.Sprite!.AssetName);
        Assert.False(Input.Mouse.IsPointerVisible, "A key brings back no pointer that the mouse did not move.");

        pad.Press(PadButton.RightBumper);
        game.Step();
        Assert.Equal("pad_west_sony", prompt.buttonImage.Sprite!.AssetName);
    }

    [Fact]
    public void A_phone_never_shows_the_cursor_or_a_prompt()
    {
        using var game = TestGame.PlanningStage(Yard, platform: Platform.Phone);
        game.ConnectPad().LeftStick(1, 0);

        Cursor.SetConsoleCursorActive(true);
        game.RunFor(1);

        Assert.Equal((false, false), (Cursor.isConsoleCursorActive, Cursor.isConsoleCursorVisible));
        Assert.All(Scenes.FindAll<UIConsoleInstruction>(), prompt => Assert.False(prompt.buttonImage.Enabled));
    }

    [Theory]
    [InlineData("Bounded", -10, 730, 0, 720)]
    [InlineData("SwitchSide", -5, -5, 1280, 720)]
    [InlineData("SwitchSide", 1285, 300, 0, 300)]
    public void The_cursor_stays_on_the_screen(string mode, float x, float y, float keptX, float keptY)
    {
        using var game = TestGame.WithScene("- prefab: prefabs/input/cursor");
        var cursor = game.Find<UIConsoleCursor>();
        cursor.fallOffMode = Enum.Parse<UIConsoleCursor.FallOffMode>(mode);

        cursor.SetConsoleCursorPosition(x, y);

        Assert.Equal(new(keptX, keptY), cursor.cursorPosition);
    }

    [Fact]
    public void The_walk_prompt_shows_on_a_new_square_until_it_is_confirmed_and_then_the_switch_has_its_turn()
    {
        using var game = TestGame.PlanningStage(Yard);
        TestPad pad = game.ConnectPad();
        UIConsoleInstruction press = game.Find<SwitchInputReceiver>().instructionUI!;

        pad.PointAt(game.PointOf(0, 0));
        Assert.False(Prompts.IsConfirmPathVisible);
        pad.PointAt(game.PointOf(2, 0));
        Assert.True(Prompts.IsConfirmPathVisible);

        pad.Press(PadButton.South);
        Assert.Equal((false, false), (Prompts.IsConfirmPathVisible, press.IsVisible));
        game.AwaitStillTime();
        game.Step();
        Assert.True(press.IsVisible);

        pad.Press(PadButton.West);
        Assert.EndsWith("10 PressSwitch_Lever", game.PlanOf());
    }

    [Fact]
    public void The_timeline_catches_the_cursor_is_dragged_by_it_and_lets_go_only_upwards()
    {
        using var game = TestGame.PlanningStage(Yard);
        TestPad pad = game.ConnectPad();
        var timeline = game.Find<UITimelineView>();
        pad.PointAt(game.PointOf(1, 0));

        pad.Push(0, -1, seconds: 2);
        Assert.True(Cursor.isSnappedOnTimeline);
        Assert.Equal(timeline.GetUIScreenPoint().Y, Cursor.cursorPosition.Y);

        pad.Hold(PadButton.South);
        float grabbed = game.Shown.CurrentTimeslot;
        pad.Push(1, 0, seconds: 0.2f);
        pad.Release(PadButton.South);
        Assert.True(grabbed > 0 && game.Shown.CurrentTimeslot > grabbed);
        Assert.Equal("", game.PlanOf());

        pad.Push(0, 0.45f, seconds: 0.3f);
        Assert.True(Cursor.isSnappedOnTimeline);
        pad.Push(0, 1, seconds: 0.3f);
        Assert.False(Cursor.isSnappedOnTimeline);
    }

    [Fact]
    public void While_aiming_the_nearest_target_catches_a_resting_cursor_that_is_close_enough()
    {
        using var game = AimingInTheYard(out TestPad pad);

        foreach (
            var (target, offset, isCaught) in new[]
            {
                ("Ghost", 110, true),
                ("Bridge", -60, true),
                ("Bridge", -150, false),
            }
        )
        {
            pad.PointAt(game.PointOf(target) + new Vector2(0, offset));
            var receiver = game.Find<PowerTargetInputReceiver>(target);
            Assert.Same(receiver, Cursor.nearestReceiverTarget);
            Assert.Equal((isCaught, isCaught), (Cursor.isSnappedPowerTarget, receiver.instructionUI!.IsVisible));
        }
        Assert.False(game.Find<KillTargetInputReceiver>().instructionUI!.IsVisible);
    }

    [Fact]
    public void While_aiming_the_cursor_keeps_its_pace_in_pixels_at_any_frame_rate()
    {
        using var game = AimingInTheYard(out TestPad pad);
        float pixelsPerSecond = InputChecker.Instance!.CursorMoveSpeed / QuenvarGame.CountedFrame;

        foreach (float frame in new[] { 1 / 60f, 1 / 144f })
        {
            pad.PointAt(new(300, 300));
            Assert.True(PlayerSkillManager.Instance!.IsUsingEnergy);
            pad.LeftStick(1, 0);
            float from = Cursor.cursorPosition.X;
            game.Step(Maths.RoundToInt(0.25f / frame), frame);
            Assert.Equal(pixelsPerSecond * 0.25f, Cursor.cursorPosition.X - from, 0.5f);
            pad.LeftStick(0, 0);
            game.Step(4);
        }
    }

    /// <summary>The girl, planned onto the lever, aims her power with the pad's trigger held.</summary>
    private static TestGame AimingInTheYard(out TestPad pad)
    {
        var game = TestGame.PlanningStage(Yard);
        game.OrderMove(2, 0);
        pad = game.ConnectPad();
        pad.Hold(PadButton.LeftTrigger);
        game.AwaitStillCamera();
        return game;
    }

    [Fact]
    public void The_cursor_can_rest_on_a_path_only_once_it_is_repaired()
    {
        using var game = TestGame.PlanningStage(Yard);
        game.OrderMove(2, 0);
        TestPad pad = game.ConnectPad();
        pad.PointAt(game.PointOf(3, 0));
        Assert.Null(Cursor.FocusedCell);

        game.Players.SelectedPlayerInput!.UsePower(game.Find<SceneObjectView>("Bridge"));
        game.AwaitStillTime();
        pad.Press(PadButton.South);

        Assert.EndsWith("Move_3_0", game.PlanOf());
    }

    [Fact]
    public void In_real_time_the_cancel_button_stops_the_walk_and_brings_the_cursor_back_to_the_girl()
    {
        using var game = TestGame.PlanningStage("realTime: true\nmap: G . . . . . . E");
        TestPad pad = game.ConnectPad();
        pad.PointAt(game.PointOf(6, 0));
        pad.Press(PadButton.South);
        game.RunFor(1);

        pad.Press(PadButton.East);
        // Not put away for a moment and shown again: the cursor stays in sight all the way back to her.
        for (int frame = 0; frame < 3 / QuenvarGame.CountedFrame; frame++)
        {
            game.Step();
            Assert.True(Cursor.isConsoleCursorVisible, $"Frame {frame} after the cancel hid the cursor.");
        }

        Assert.InRange(game.Players.girlPlayer!.ShownModel.Position.X, 2, 3);
        Assert.False(UIMenu.isShowing);
        Assert.Equal(PlayerManager.GetPlayerCurrentCell(), Cursor.RestingSquare);
    }

    [Fact]
    public void A_prompt_follows_the_swap_setting_and_keeps_its_caption()
    {
        using var game = TestGame.PlanningStage(Yard);
        game.ConnectPad().PointAt(game.PointOf(1, 0));
        UIConsoleInstruction prompt = Prompts.GetKillInstructionLocator()!.instructionUI!;

        InputChecker.isInvertBumperTrigger = true;
        Prompts.RefreshDisplay();

        Assert.Equal(
            ("killUI", "pad_rightbumper", "Banish"),
            (prompt.Entity.Name, prompt.buttonImage.Sprite!.AssetName, prompt.buttonText!.Text)
        );
    }

    [Fact]
    public void An_element_makes_way_for_the_pad_and_comes_back_for_the_mouse()
    {
        using var game = TestGame.WithScene(
            """
            - prefab: prefabs/input/cursor
            - name: Element
              Box: { at: [5, 5] }
              ControlGroup:
              UIModifierOnControllerInput:
                { targetCanvasGroup: ., hideOnControllerInput: true, overridePositionOnControllerInput: true, overrideAchoredPosition: [9, 9] }
            """
        );
        var element = game.Find<ControlGroup>("Element");

        game.ConnectPad().Push(1, 0, seconds: 0.5f);
        Assert.Equal((0, false, 9), (element.Opacity, element.BlocksPointer, element.Require<Box>().At.X));

        game.MoveMouse(Vector2.One);
        game.RunFor(0.5f);
        Assert.Equal((1, true, 5), (element.Opacity, element.BlocksPointer, element.Require<Box>().At.X));
    }

    [Fact]
    public void Of_a_billboards_delayed_fades_only_the_last_counts_and_none_while_it_is_forced_hidden()
    {
        using var game = TestGame.WithScene("- { ControlGroup: {}, UIWorldSpaceBillboard: {} }");
        var billboard = game.Find<UIWorldSpaceBillboard>();

        billboard.FadeAlpha(0, 0.5f, 0.1f);
        billboard.FadeAlpha(0.4f, 0.1f, 0.1f);
        game.RunFor(1);
        billboard.FadeAlpha(1, 0.1f, 0.1f);
        billboard.forcedHide = true;
        game.RunFor(1);

        Assert.Equal(0.4f, billboard.canvasGroup!.Opacity, 1e-5f);
    }
}
