/*
 * Checks when two triggers fire as the shown time moves over a plan. Each test orders a move, then
 * Firings subscribes to the trigger, shows the timeslots in turn and returns the time shown at
 * each firing.
 */
namespace Quenvar.Tests;

public sealed class TriggerTests
{
    /// <summary>
    /// Columns count from 0, so the watched floor is at x 2 and E is at x 4.
    /// </summary>
    private const string Stage = """
        map: G . . . E
        entities:
          - LocalClock: { clockType: Plan }
            StepOnGridTrigger: { stepperView: Girl, gridView: Floor 2 0 }
            ExitTrigger:
        """;

    [Theory]
    [InlineData(false, new[] { 8f, 11 })]
    [InlineData(true, new[] { 8f })]
    public void A_step_fires_its_trigger_whenever_time_crosses_it_forwards(bool once, float[] expected)
    {
        using var game = TestGame.PlanningStage(Stage);
        game.OrderMove(3, 0);
        game.ShowTimeslot(0);
        var trigger = game.Find<StepOnGridTrigger>();
        (trigger.triggerOnce, trigger.triggered) = (once, false);

        // 8 is reached from 7.5 and 11 from 4, both forwards over the step; going from 12 back to
        // 4 adds nothing.
        Assert.Equal(expected, Firings(game, trigger, 7.5f, 8, 12, 4, 11));

        game.ShowTimeslot(0);
        // A move to x 1 stops short of the watched floor, which must clear the recorded step.
        game.OrderMove(1, 0);
        Assert.Equal(-1, trigger.steppedOnTimeslot);
    }

    [Theory]
    [InlineData(3, new float[0])]
    [InlineData(4, new[] { 20f, 25, 22 })]
    public void The_exit_trigger_fires_at_every_change_past_the_end_of_a_winning_plan(int x, float[] expected)
    {
        using var game = TestGame.PlanningStage(Stage);
        game.OrderMove(x, 0);

        Assert.Equal(expected, Firings(game, game.Find<ExitTrigger>(), 19, 20, 25, 22));
    }

    private static List<float> Firings(TestGame game, ConditionTrigger trigger, params float[] timeslots)
    {
        List<float> firings = [];
        trigger.onTrigger.Add(() => firings.Add(game.Shown.CurrentTimeslot));
        Array.ForEach(timeslots, game.ShowTimeslot);
        return firings;
    }
}
