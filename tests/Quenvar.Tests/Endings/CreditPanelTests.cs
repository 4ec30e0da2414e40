/*
 * Drives the credits panel as opened from the title's options. The scroll position starts at 1 and
 * falls to 0 over scrollDuration seconds, and the tests compare it after measured run times. The
 * constructor opens the panel for each test, so the roll is already moving when a test begins.
 */
namespace Quenvar.Tests;

public sealed class CreditPanelTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch(
        GameSceneId.Title,
        () => SaveSystem.SaveStageComplete("Lamplighter")
    );
    private readonly UICreditPanel panel;

    public CreditPanelTests()
    {
        game.Click("Options");
        game.Click("Credits");
        game.RunFor(0.5f);
        panel = game.Find<UICreditPanel>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_roll_waits_while_the_slider_is_held_and_goes_on_from_there()
    {
        game.MoveMouse(panel.timeline!.view.slider.Box.ScreenRect.Center);
        game.Hold(MouseButton.Left);
        game.RunFor(5);
        // Five seconds pass without moving the roll from the middle, where the mouse holds the
        // slider.
        Assert.Equal(0.5f, panel.ScrollPosition, 0.02f);

        game.Release(MouseButton.Left);
        // A quarter of the duration takes 0.25 off the held 0.5. The slider counts the other way,
        // so 0.25 left reads as timeslot 75.
        game.RunFor(panel.scrollDuration / 4);
        Assert.Equal(0.25f, panel.ScrollPosition, 0.02f);
        Assert.Equal(75, panel.timeline.CurrentTimeslot, 2f);
    }

    [Fact]
    public void A_new_speed_goes_on_from_the_same_place_and_the_first_one_comes_back_from_there_too()
    {
        var first = panel.scrollDuration;
        game.RunFor(first / 2);
        var middle = panel.ScrollPosition;
        panel.ChangeScrollDuration(4);
        game.Step();
        Assert.Equal(middle, panel.ScrollPosition, 0.01f);

        // One second of four is 0.25; an eighth of the first duration then adds 0.125, hence 0.375
        // below the middle.
        game.RunFor(1);
        Assert.Equal(middle - 0.25f, panel.ScrollPosition, 0.01f);
        panel.ResetScrollDuration();
        game.RunFor(first / 8);
        Assert.Equal(middle - 0.375f, panel.ScrollPosition, 0.01f);
        Assert.Equal(first, panel.scrollDuration);
    }

    [Fact]
    public void Cancel_closes_the_credits()
    {
        game.Press(Key.Escape);
        game.RunFor(0.5f);
        Assert.False(panel.Exists());
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void The_credits_finish_once_and_close_whatever_their_time_and_length(float seconds, bool fitTheirView)
    {
        var finishes = 0;
        panel.onFinish.Add(() => finishes++);
        // Without padding and lines there is nothing left to scroll, and the finish must still
        // come once.
        if (fitTheirView)
        {
            panel.contentLayoutGroup.Padding = default;
            foreach (var line in panel.contentLayoutGroup.Entity.Children)
                line.SetActive(false);
        }
        panel.ChangeScrollDuration(seconds);
        game.RunFor(seconds + 0.5f);
        Assert.Equal((1, false), (finishes, panel.Exists()));
    }
}
