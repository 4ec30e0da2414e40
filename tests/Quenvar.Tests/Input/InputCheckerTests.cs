namespace Quenvar.Tests;

public sealed class InputCheckerTests
{
    private const string Devices = "- prefab: prefabs/input/devices";

    [Fact]
    public void Every_action_that_the_game_names_is_bound()
    {
        using var game = TestGame.Empty();

        Assert.All(Enum.GetValues<InputEntry>(), action => InputChecker.Read(action));
    }

    [Theory]
    [InlineData("Xbox Wireless Controller", 27)]
    [InlineData("Xbox Elite PRO", 32)]
    [InlineData("DUAL SHOCK 4 (xinput)", 25)]
    [InlineData("Dual Action", 2)]
    public void The_kind_of_a_pad_goes_by_its_name(string name, int kind)
    {
        using var game = TestGame.Empty();
        Assert.Equal(2, InputChecker.GetCurrentControllerType());

        game.ConnectPad(name);

        Assert.Equal(kind, InputChecker.GetCurrentControllerType());
    }

    [Theory]
    [InlineData(Platform.Desktop, PadButton.LeftTrigger, -1, false)]
    [InlineData(Platform.Desktop, PadButton.LeftBumper, 0, true)]
    [InlineData(Platform.Desktop, PadButton.Right, 1, false)]
    [InlineData(Platform.Desktop, Key.Left, -1, false)]
    [InlineData(Platform.Desktop, Key.Q, 0, true)]
    [InlineData(Platform.Phone, Key.Left, 0, false)]
    [InlineData(Platform.Phone, Key.Q, -1, false)]
    public void Swapping_bumpers_and_triggers_spares_the_desktop_keyboard(
        Platform platform,
        Enum control,
        float time,
        bool aims
    )
    {
        using var game = TestGame.Empty(options => options with { Platform = platform });
        TestPad pad = game.ConnectPad();
        InputChecker.isInvertBumperTrigger = true;

        game.Send(
            control is Key key ? new KeyChanged(key, true) : new PadButtonChanged(pad.Device, (PadButton)control, true)
        );

        Assert.Equal((time, aims), (InputChecker.controlTimeAxis, InputChecker.prepareUseSkillHold));
    }

    [Theory]
    [InlineData(PadButton.LeftStick, true, false)]
    [InlineData(PadButton.RightStick, false, true)]
    [InlineData(Key.LeftShift, false, true)]
    [InlineData(Key.Z, true, false)]
    public void Swapping_the_sticks_swaps_their_presses_too(Enum control, bool zooms, bool hurries)
    {
        using var game = TestGame.Empty();
        TestPad pad = game.ConnectPad();
        InputChecker.isInvertStickControl = true;
        pad.RightStick(1, 0);

        game.Send(
            control is Key key ? new KeyChanged(key, true) : new PadButtonChanged(pad.Device, (PadButton)control, true)
        );

        Assert.Equal((zooms, hurries), (InputChecker.toggleZoomDown, InputChecker.leftShiftHold));
        Assert.Equal((true, false), (InputChecker.IsMovingCursor, InputChecker.IsMovingCamera));
    }

    [Fact]
    public void Settings_come_back_in_the_next_run_until_they_are_reset()
    {
        using var game = TestGame.WithScene(Devices);
        InputChecker.Instance!.SetSwapJoystickAxis(0.5f, saveSetting: true);
        InputChecker.Instance.SetCameraPanSpeed(1, saveSetting: true);
        InputChecker.Instance.SetSwapBumperTrigger(1, saveSetting: false);

        game.Restart();
        game.LoadScene(Devices);
        InputChecker input = InputChecker.Instance!;
        Assert.Equal((true, false), (InputChecker.isInvertStickControl, InputChecker.isInvertBumperTrigger));
        Assert.Equal(input.consoleConfig.cameraPanSpeed.max, input.CameraPanSpeed);

        input.ResetToDefault();
        game.Restart();
        game.LoadScene(Devices);
        Assert.Equal(
            (false, 0.5f),
            (InputChecker.isInvertStickControl, InputChecker.Instance!.normalizedCameraPanSpeed)
        );
    }

    [Fact]
    public void The_cursor_counts_as_just_moved_for_two_seconds_and_outranks_the_camera()
    {
        using var game = TestGame.WithScene(Devices);
        TestPad pad = game.ConnectPad();
        pad.RightStick(1, 0);
        pad.RightStick(0, 0);
        Assert.True(InputChecker.IsJustMoveCameraWithoutCursor);

        pad.LeftStick(1, 0);
        pad.LeftStick(0, 0);
        game.RunFor(1.9f);
        Assert.Equal((true, false), (InputChecker.IsJustMoveCursor, InputChecker.IsJustMoveCameraWithoutCursor));
        game.RunFor(0.1f);
        Assert.False(InputChecker.IsJustMoveCursor);
    }

    [Theory]
    [InlineData("0 Began, 0 Stationary, 0 Ended", 1)]
    [InlineData("0 Began, 0 Moved, 0 Ended", 0)]
    [InlineData("0 Began, 1 Began, 1 Ended, 0 Stationary, 0 Ended", 0)]
    public void A_tap_is_one_still_finger_and_goes_to_the_first_who_asks(string touches, int taps)
    {
        using var game = TestGame.Empty();
        int seen = 0;

        foreach (string[] touch in touches.Split(", ").Select(touch => touch.Split(' ')))
        {
            game.Finger(Enum.Parse<TouchPhase>(touch[1]), Vector2.One, int.Parse(touch[0]));
            seen += new[] { TouchInputManager.GetSingleTap(), TouchInputManager.GetSingleTap() }.Count(tap => tap);
        }

        Assert.Equal(taps, seen);
    }

    [Theory]
    [InlineData("{}", null, false)]
    [InlineData("{}", false, true)]
    [InlineData("{ ignoreGameManager: true }", null, true)]
    [InlineData("{ ignoreGameManager: true }", true, false)]
    [InlineData("{ basedOnButton: true }", true, true)]
    public void Outside_a_stage_a_binding_reads_keys_only_by_its_flags_or_an_override(
        string flags,
        bool? isDisabled,
        bool reads
    )
    {
        using var game = TestGame.WithScene($"- KeyWatcher: {flags}");
        KeyboardInputReceiverObject.overrideDisableKeyboardCheck = isDisabled is { } answer ? () => answer : null;

        game.Step();

        Assert.Equal(reads, game.Find<KeyWatcher>().HasRead);
    }

    [Fact]
    public void The_queue_retries_its_head_and_holds_five()
    {
        using var game = TestGame.WithScene(Devices);
        List<int> calls = [];
        foreach (int number in Enumerable.Range(1, 6))
            InputQueue.Instance!.AddFunction(() =>
            {
                calls.Add(number);
                return calls.Count > 2;
            });

        game.Step(10);

        Assert.Equal([1, 1, 1, 2, 3, 4, 5], calls);
    }

    [Fact]
    public void A_second_touch_restarts_the_ripple()
    {
        using var game = TestGame.WithScene("- prefab: prefabs/loader/touch_ripple");
        UITouchRipple ripple = UITouchRipple.Instance!;
        ripple.SpawnEffectByScreenPoint(new(10, 10), new());
        game.RunFor(0.5f);

        ripple.SpawnEffectByScreenPoint(new(300, 200), new() { isOverrideScale = true, overrideScale = 3 });
        game.RunFor(0.25f);
        Assert.Equal(1, ripple.effectCanvasGroup.Opacity);

        game.RunFor(0.5f);
        Assert.Equal((0, 3), (ripple.effectCanvasGroup.Opacity, ripple.effectRectTransform.Entity.LocalScale.X));
        Assert.Equal(new(300, 200), ripple.effectRectTransform.ScreenPoint);
    }
}

public sealed class KeyWatcher : KeyboardInputReceiverObject
{
    public bool HasRead { get; private set; }

    protected override void CheckKey() => HasRead = true;
}
