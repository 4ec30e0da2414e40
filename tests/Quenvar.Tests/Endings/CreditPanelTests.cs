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
        Assert.Equal(0.5f, panel.ScrollPosition, 0.02f);

        game.Release(MouseButton.Left);
        game.RunFor(panel.scrollDuration / 4);
        Assert.Equal(0.25f, panel.ScrollPosition, 0.02f);
        Assert.Equal(75, panel.timeline.CurrentTimeslot, 2f);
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
