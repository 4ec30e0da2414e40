/*
 * Checks how the shown time glides to a timeslot, either at a speed or over a set time along a
 * curve. The tests need no stage, only a clock, a renderer and their manager. The constructor
 * counts finish reports, and each test compares that count with where the clock came to rest.
 */
namespace Quenvar.Tests;

public sealed class ShownTimeTests : IDisposable
{
    private readonly TestGame game = TestGame.WithScene(
        """
        - ClockManager:
          GlobalClock: { clockType: Normal }
          WorldRenderer: { config: { lerpSpeed: 10 }, mode: Normal }
          RenderManager: { worldRenderers: ., timeslotPerSecond: 10 }
        """
    );
    /// <summary>
    /// xUnit makes a new instance for each case, so the count starts at zero every time.
    /// </summary>
    private int finishes;

    public ShownTimeTests()
    {
        game.Step();
        game.Shown.onLerpFinish.Add(() => finishes++);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A speed of -1 falls back to the configured 10 timeslots a second: 7 timeslots take 0.7
    /// seconds. At 35 they take 0.2, and the last case is over within about a frame.
    /// </summary>
    [Theory]
    [InlineData(0, 7, -1, 0.7f)]
    [InlineData(9, 2, 35, 0.2f)]
    [InlineData(0, 0.1f, 1000, 0.02f)]
    public void A_speed_lerp_lands_exactly_on_its_target_and_says_so_once(
        float from,
        float to,
        float speed,
        float seconds
    )
    {
        game.ShowTimeslot(from);
        var start = Time.Now;
        game.Shown.LerpToTimeslot(to, speed);
        game.RunUntil(() => !game.Shown.isLerping);
        Assert.Equal(seconds, Time.Now - start, 0.05f);

        // Stopping a lerp that has already finished must not report a second finish.
        game.Shown.StopLerp(true);
        Assert.Equal((to, 1), (game.Shown.CurrentTimeslot, finishes));
    }

    [Fact]
    public void A_speed_lerp_gives_way_to_scrubbing_and_finishes_only_when_stopped()
    {
        game.Shown.LerpToTimeslot(50, -1);
        game.Step(5);
        // Setting the clock directly is what scrubbing does. The lerp stops moving the time but
        // still counts as running.
        game.Shown.GetCurrentWorldRenderer().globalClock.Timeslot = 2.5f;
        game.Step(5);
        Assert.Equal(
            (2.5f, 2, true, 0),
            (game.Shown.CurrentTimeslot, game.Shown.RoundedCurrentTimeslot, game.Shown.isLerping, finishes)
        );

        game.Shown.StopLerp(true);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void A_timed_lerp_follows_its_curve_past_the_target_and_back()
    {
        var furthest = 0f;
        game.Shown.GetCurrentWorldRenderer()
            .globalClock.onTimeslotChanged.Add(shown => furthest = Math.Max(furthest, shown));
        // With a curve, the second argument is a duration in seconds and not a speed.
        game.Shown.LerpToTimeslot(10, 0.5f, App.Content.Read<Curve>(ContentParser.Parse("OutBack", "curve")));
        game.RunFor(0.55f);
        Assert.Equal((true, 10, 1), (furthest > 10.5f, game.Shown.CurrentTimeslot, finishes));
    }
}
