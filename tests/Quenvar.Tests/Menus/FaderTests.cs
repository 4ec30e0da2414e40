/*
 * Checks the full-screen fader: how long a fade takes, what happens when a second one interrupts
 * it, and when clicks get through. Show and Hide return routines, which Run starts on the entity
 * Caller, so a test can watch the caller's coroutine apart from the overlay.
 */
namespace Quenvar.Tests;

public sealed class FaderTests : IDisposable
{
    private readonly TestGame game = TestGame.WithScene("- { prefab: prefabs/loader/fader }\n- { name: Caller, Box: }");

    private static UIScreenFader Fader => UIScreenFader.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_screen_is_covered_in_a_second_or_at_once_and_keeps_its_opacity_when_recoloured()
    {
        Assert.False(Fader.Entity.IsActive);
        var show = Run(UIScreenFader.Show());
        game.RunFor(0.9f);
        Assert.True(show.IsRunning);
        game.RunFor(0.15f);
        Assert.Equal((false, Color.Black), (show.IsRunning, Fader.blocker.Color));

        // An immediate fade is over as soon as its coroutine is started, without a frame in
        // between.
        Assert.False(Run(UIScreenFader.Show(immediate: true, alpha: 0.5f)).IsRunning);
        UIScreenFader.SetColorWhite();
        Assert.Equal(Color.White.WithAlpha(0.5f), Fader.blocker.Color);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_superseded_fade_lets_its_caller_go_on_and_leaves_the_overlay_to_the_later_one(bool endsCovered)
    {
        Run(UIScreenFader.Show(immediate: true, alpha: endsCovered ? 1 : 0));
        var first = Run(endsCovered ? UIScreenFader.Hide() : UIScreenFader.Show());
        game.RunFor(0.5f);
        float reached = Fader.blocker.Opacity;

        Run(endsCovered ? UIScreenFader.Show() : UIScreenFader.Hide());
        // The later fade takes over at the opacity that the first had reached, so there is no
        // jump.
        Assert.Equal(reached, Fader.blocker.Opacity);
        game.Step();
        // The first caller is let go after one frame and does not wait out its full second.
        Assert.False(first.IsRunning);
        game.RunFor(1.1f);

        Assert.Equal((endsCovered, endsCovered ? 1 : 0), (Fader.Entity.IsActive, Fader.blocker.Opacity));
    }

    [Fact]
    public void A_screen_that_has_cleared_lets_clicks_through_even_if_the_caller_is_gone()
    {
        Run(UIScreenFader.Show(immediate: true));
        Run(UIScreenFader.Hide());
        Assert.NotNull(Canvases.HitTest(Screen.Size / 2));

        // Caller carries the coroutine, so the fade has to finish without it or the overlay would
        // go on catching clicks.
        game.Find<Box>("Caller").Entity.Destroy();
        game.RunFor(1.1f);

        Assert.Null(Canvases.HitTest(Screen.Size / 2));
    }

    private Coroutine Run(IEnumerator<Wait> routine) => game.Find<Box>("Caller").StartCoroutine(routine);
}
