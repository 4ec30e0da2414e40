/*
 * Drives the gameplay editor through key presses and clicks, and checks what the hotkeys defined
 * in its rows do. xUnit builds a new instance for each case, so the constructor gives each one a
 * fresh game with the panel opened by F9, and Dispose ends it. A test fills in a row while the
 * panel is open, presses F9 again to put it away, and only then expects the row's key to act.
 */
namespace Quenvar.Tests;

public sealed class CaptureEditorTests : IDisposable
{
    private readonly TestGame game = TestGame.LaunchForDevelopment("DevFirstSteps");

    public CaptureEditorTests()
    {
        game.AwaitPlanning();
        game.Press(Key.F9);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_keeps_nine_camera_keys_at_most_and_closes_the_gap_that_a_removed_one_leaves()
    {
        for (int press = 0; press < 10; press++)
            game.Press(Key.F11);
        // The list is a snapshot, so its count stays 9 after the click below and the removed row
        // can still be asked whether it exists.
        var rows = Scenes.FindAll<UIGameplayEditorCameraHotkeyRow>().ToList();

        game.Click(rows[1].removeButton.Box.ScreenRect.Center);

        Assert.Equal((9, false), (rows.Count, rows[1].Exists()));
        // Rows after the removed one move down a key: the third goes from Alpha3 to Alpha2 and the
        // ninth from Alpha9 to Alpha8.
        Assert.Equal((Key.Alpha2, "Alpha8"), (rows[2].keycode, rows[8].keyText.Text));
    }

    [Theory]
    [InlineData("45", "0.5", 45)]
    [InlineData("45", "0", 45)]
    [InlineData("NaN", "1", 30)]
    [InlineData("-20", "1", 30)]
    [InlineData("180", "1", 30)]
    [InlineData("45", "-1", 30)]
    public void A_camera_key_glides_only_to_an_angle_that_can_be_shown(string angle, string seconds, float reached)
    {
        game.Press(Key.F11);
        var row = game.Find<UIGameplayEditorCameraHotkeyRow>();
        (row.cameraFOVField.Text, row.lerpTimeField.Text) = (angle, seconds);

        // The two seconds that follow outlast the 0.5 second glide, so a result of 30 means that
        // the input was refused, not that the camera is still on its way.
        game.Press(Key.F9);
        game.Press(Key.Alpha1);
        game.RunFor(2);

        Assert.Equal(reached, Camera.Main!.FieldOfView, 0.01f);
    }

    [Theory]
    [InlineData("40", "0.5", 40, 0.5f)]
    [InlineData("4.5", "0.5", 0, 1)]
    [InlineData("40", "-1", 0, 1)]
    [InlineData("40", "Infinity", 0, 1)]
    public void A_timeslot_key_acts_only_on_sound_numbers_and_with_the_panel_away(
        string timeslot,
        string speed,
        float reached,
        float scale
    )
    {
        game.Click("Add a timeslot");
        var row = game.Find<UIGameplayEditorTimeslotHotkeyRow>();
        (row.timeslotField.Text, row.lerpSpeedField.Text) = (timeslot, speed);
        // With the panel open the key must change nothing, or the same press after F9 would prove
        // little.
        game.Press(Key.Keypad1);
        Assert.Equal(1, Time.Scale);

        game.Press(Key.F9);
        game.Press(Key.Keypad1);
        game.RunFor(8);

        Assert.Equal((reached, scale), (game.Shown.CurrentTimeslot, Time.Scale));
        Assert.Equal($"Current Timeslot: {reached}", game.Find<UIGameplayEditor>().currentTimeslotText.Text);
    }
}
