/*
 * Checks when a relic stays lit and how the stage presents it. The logic tests read its snapshots
 * around a deadline. The display tests finish a plan, let the reveal run and look at its
 * animation, input lock and colour. A relic's collected state is held by RelicManager, so the last
 * test sets it there and restarts the stage to have it built anew.
 */
namespace Quenvar.Tests;

public sealed class RelicViewTests
{
    private static string Stage(string condition) =>
        $"map: G . E . . . . . C\nobjects: {{ Relic: {{ at: [1, 0], id: relic_01, {condition} }} }}";

    /// <summary>
    /// The girl is ordered to the exit while the cat stays where it is. That satisfies only the
    /// condition that asks for the girl alone.
    /// </summary>
    [Theory]
    [InlineData("until: 20", false)]
    [InlineData("exitBy: 20, who: girl", true)]
    [InlineData("exitBy: 20, who: cat", false)]
    [InlineData("exitBy: 20, who: both", false)]
    public void A_timed_relic_goes_out_at_its_timeslot_unless_the_right_characters_have_left(
        string condition,
        bool stays
    )
    {
        using var game = TestGame.PlanningStage(Stage(condition));
        game.OrderMove(2, 0);

        var relic = game.ComponentOf<RelicComponent>("Keepsake");
        // The deadline itself still counts as lit, so a change first shows in the snapshot at 21.
        Assert.True(relic.GetSnapshotAt(20)?.isRelicOn);
        Assert.Equal(stays, relic.GetSnapshotAt(21)?.isRelicOn);
    }

    [Fact]
    public void The_first_complete_plan_reveals_the_relic_and_a_later_one_does_not_again()
    {
        // Taking the cat off the map leaves the girl's walk to the exit as a complete plan.
        using var game = TestGame.PlanningStage(Stage("condition: NO_KILL").Replace(" . C", ""));
        var display = game.Find<RelicDisplay>();
        List<bool> inputChanges = [];
        game.Stage.onAllowInputChanged.Add(inputChanges.Add);
        Assert.Equal("Hidden", display.animator.StateName);

        game.OrderMove(2, 0);
        game.RunFor(2.5f);
        // Leaves the end of the plan and returns to it. A second reveal would add another false
        // and true to inputChanges.
        game.ShowTimeslot(0);
        game.ShowTimeslot(50);
        game.RunFor(2.5f);

        Assert.Equal("Shown", display.animator.StateName);
        Assert.Equal([false, true], inputChanges);
        Assert.True(RelicManager.Instance!.IsRelicRevealed("relic_01"));
    }

    [Theory]
    [InlineData("condition: NO_KILL", true)]
    [InlineData("condition: SEEN_GIRL", false)]
    public void The_reveal_bursts_in_gold_only_over_a_relic_that_the_plan_keeps(string condition, bool kept)
    {
        using var game = TestGame.PlanningStage(Stage(condition).Replace(" . C", ""));
        var display = game.Find<RelicDisplay>();
        // Read before the plan is made, since the reveal may replace this colour with the one for
        // a relic that has gone out.
        var gold = display.fanfare!.Color;

        game.OrderMove(2, 0);
        game.RunFor(2.5f);

        Assert.Equal("Shown", display.animator.StateName);
        Assert.Equal(kept ? gold : display.outFanfareColor, display.fanfare.Color);
    }

    [Theory]
    [InlineData("relic_01")]
    [InlineData("relic_14")]
    public void A_collected_relic_has_no_logic_and_leaves_an_image_of_itself(string id)
    {
        using var game = TestGame.PlanningStage(Stage("until: 20").Replace("relic_01", id, StringComparison.Ordinal));
        RelicManager.Instance!.RevealRelic(id);
        RelicManager.Instance.CollectRelic(id);

        // The stage was built while the relic was uncollected; the restart lets it be built with
        // the collected state.
        game.Stage.Restart();
        game.AwaitPlanning();

        var display = game.Find<RelicDisplay>();
        // The display stays but its view is off and the logic has no such object. What is seen is
        // a separate image that uses the mesh of the same id, which is why two ids are tried.
        Assert.False(display.view!.Entity.IsActive);
        Assert.Null(Current<ProcessManager>.Required.currentState.GetEnvironment("Relic"));
        var image = display.Entity.Find("Collected Relic")!.GetInChildren<MeshRenderer>()!;
        Assert.Same(App.Content.Load<Mesh>($"models/relics#{id}"), image.Mesh);
    }
}
