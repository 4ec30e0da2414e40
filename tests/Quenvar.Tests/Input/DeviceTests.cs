namespace Quenvar.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void A_whole_click_between_two_frames_is_seen_where_it_happened()
    {
        using var game = TestGame.Empty();

        game.Send(
            new MouseMoved(new(10, 20)),
            new MouseButtonChanged(MouseButton.Left, true),
            new MouseButtonChanged(MouseButton.Left, false),
            new MouseMoved(new(500, 500))
        );
        Assert.Equal(new ActionState(true, true, false, 1), Input.Action("LeftClick"));
        Assert.Equal(new(10, 20), Input.PointerPosition);

        game.Step();
        Assert.Equal(new ActionState(false, false, true, 0), Input.Action("LeftClick"));
        Assert.Equal(new(10, 20), Input.PointerPosition);

        game.Step();
        Assert.Equal(default, Input.Action("LeftClick"));
        Assert.Equal(new(500, 500), Input.PointerPosition);
    }

    [Fact]
    public void A_touch_goes_through_each_phase_and_never_clicks()
    {
        using var game = TestGame.Empty();
        Input.Post(new FingerChanged(7, TouchPhase.Began, new(1, 1)));
        Input.Post(new FingerChanged(7, TouchPhase.Moved, new(2, 1)));
        Input.Post(new FingerChanged(7, TouchPhase.Moved, new(4, 1)));
        Input.Post(new FingerChanged(7, TouchPhase.Ended, new(4, 1)));

        List<(TouchPhase, float)> seen = [];
        for (int i = 0; i < 4; i++)
        {
            game.Step();
            seen.AddRange(Input.Touches.Select(touch => (touch.Phase, touch.Delta.X)));
            Assert.False(Input.Action("LeftClick").IsHeld);
        }

        Assert.Equal([(TouchPhase.Began, 0), (TouchPhase.Moved, 3), (TouchPhase.Ended, 0)], seen);
    }

    [Theory]
    [InlineData(0.14f, 0.14f, 0)]
    [InlineData(0.6f, 0, 0.5f)]
    [InlineData(-1, 0, -1)]
    public void A_stick_reads_from_the_edge_of_its_dead_zone(float x, float y, float expected)
    {
        using var game = TestGame.Empty();

        game.ConnectPad().LeftStick(x, y);

        Assert.Equal(expected, Input.Action("HorizontalAxis").Value, expected == 0 ? 0 : 1e-5f);
    }

    [Fact]
    public void An_action_is_let_go_with_the_last_of_its_controls_even_if_that_is_unplugged()
    {
        using var game = TestGame.Empty();
        TestPad pad = game.ConnectPad();
        game.Hold(Key.A);
        pad.Hold(PadButton.RightBumper);
        Assert.Equal(0, Input.Action("ControlTimeAxis").Value);

        game.Release(Key.A);
        Assert.Equal(new ActionState(false, true, false, 1), Input.Action("ControlTimeAxis"));

        pad.Unplug();
        Assert.True(Input.Action("ControlTimeAxis").WentUp);
        game.Step();
        Assert.Empty(Input.Pads);
    }

    [Fact]
    public void Switching_off_the_pad_maps_leaves_the_keyboard_working()
    {
        using var game = TestGame.Empty();
        TestPad pad = game.ConnectPad();
        foreach (InputMap map in Input.Maps.Where(map => map.IsForPads))
            map.Enabled = false;

        pad.Hold(PadButton.North);
        Assert.False(Input.Action("Execute").IsHeld);
        game.Hold(Key.Enter);
        Assert.True(Input.Action("Execute").IsHeld);
    }
}
