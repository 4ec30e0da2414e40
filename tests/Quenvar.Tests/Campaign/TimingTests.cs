using Quenvar.StageSolver;

namespace Quenvar.Tests;

/// <summary>
/// A player aims each order at a moment by dragging the timeline, and is always a little off. Every order of a
/// walkthrough's plain wins, and of its relic's plan, must do as well a few timeslots earlier or later, the rest of the plan staying or moving with it.
/// </summary>
[Trait("Category", "Campaign")]
public sealed class TimingTests : IDisposable
{
    // On the desktop, an order has at least five timeslots, and at least 8 pixels of the timeline in a 1280 x 720 window.
    private const int FewestTimeslots = 5;
    private const float FewestPixels = 8;

    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(WalkthroughTests.Stages), MemberType = typeof(WalkthroughTests))]
    public void Every_order_of_a_walkthrough_wins_a_little_earlier_or_later(string id)
    {
        var walkthrough = Walkthrough.All[id];
        foreach (string earlier in walkthrough.After)
            WalkthroughTests.WinAndRemember(game, earlier, Walkthrough.All[earlier].Win);

        Screen.Resize(1280, 720);
        TestStage.Open(game, id);
        game.Step();
        var (fewest, scale) = FewestTimeslotsOnTheTimeline(id);
        var rehearsal = new Rehearsal();
        rehearsal.ForgetScenery();
        var goal = new Goal(new HashSet<string>(), WantsRelic: false, IsHurried: false);
        var narrow = new[] { walkthrough.Win }
            .Concat(walkthrough.Also)
            .SelectMany(win => NarrowOrders(rehearsal, goal, win, fewest))
            .ToList();
        if (walkthrough.Relic is { } relic)
            narrow.AddRange(
                NarrowOrders(rehearsal, goal with { WantsRelic = true }, relic, fewest).Select(n => $"relic: {n}")
            );
        Assert.True(narrow.Count == 0, $"{fewest} timeslots needed ({scale}):\n{string.Join("\n", narrow)}");
    }

    [Fact]
    public void Carousel_is_aimed_by_taps_of_the_keys_one_timeslot_at_a_time_across_each_window()
    {
        using var stage = TestGame.Launch("Carousel", SaveSystem.MarkAsSeenDLCTutorialDialog);
        stage.AwaitPlanning();
        var rehearsal = new Rehearsal();
        var goal = new Goal(new HashSet<string>(), WantsRelic: false, IsHurried: false);
        var win = Walkthrough.All["Carousel"].Win;
        var windows = goal.Windows(rehearsal, Order.ParsePlan(win), reach: 10).Select(each => each.Window).ToList();
        rehearsal.Begin([]);

        var taps = stage.PlanByTaps(win);
        var inAWindow = taps.Where(tap => windows.Any(window => IsIn(window, tap.From) || IsIn(window, tap.To)));
        Assert.NotEmpty(inAWindow);
        Assert.All(inAWindow, tap => Assert.Equal(1, Math.Abs(tap.To - tap.From)));

        static bool IsIn(Window window, int timeslot) => window.Earliest <= timeslot && timeslot <= window.Latest;
    }

    private static IEnumerable<string> NarrowOrders(Rehearsal rehearsal, Goal goal, string win, int fewest)
    {
        var plan = goal.Try(rehearsal, Order.ParsePlan(win))?.Plan;
        Assert.True(plan is not null, $"Does not win: {win}");
        return plan.Select(
                (order, index) => (order, window: goal.WindowOf(rehearsal, plan, index, reach: fewest, enough: fewest))
            )
            .Where(each => each.window.Width < fewest)
            .Select(each => $"'{each.order}' only at {each.window}")
            .ToList();
    }

    private (int Timeslots, string Scale) FewestTimeslotsOnTheTimeline(string id)
    {
        // Riding in the gaps between two ghosts is the whole idea of this stage, and a gap leaves only three timeslots.
        // The keys step through time one timeslot a press.
        if (id == "Carousel")
            return (3, "the stage is about timing");

        var timeline = game.Find<UITimelineView>();
        if (timeline.dontUseTimeline)
            return (FewestTimeslots, "time flows by itself");
        float pixels = timeline.slider.ScreenPointOf(1).X - timeline.slider.ScreenPointOf(0).X;
        int fewest = Math.Max(FewestTimeslots, Maths.CeilToInt(FewestPixels * timeline.maxTimeslot / pixels));
        return (fewest, $"{timeline.maxTimeslot} timeslots on {pixels} pixels");
    }
}
