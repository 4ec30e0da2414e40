using Quenvar.StageSolver;

namespace Quenvar.Tests;

[Trait("Category", "Campaign")]
public sealed class WalkthroughTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public static TheoryData<string> Stages => [.. Walkthrough.All.Keys];

    public static TheoryData<string> RememberingStages =>
        [.. Walkthrough.All.Keys.Where(id => Walkthrough.All[id].After.Length > 0)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_stage_is_won_by_its_plan_and_its_relic_by_another_but_nothing_by_walking_straight(string id)
    {
        var stage = TestStage.Open(game, id);
        var rehearsal = new Rehearsal();
        Assert.False(rehearsal.Play(rehearsal.StraightWalk()), "Walking straight to the exit wins.");
        Assert.Equal(rehearsal.Relic is not null, Walkthrough.All[id].Relic is not null);

        FollowWalkthrough(stage, Walkthrough.All[id]);
    }

    [Theory]
    [MemberData(nameof(RememberingStages))]
    public void The_same_plans_hold_for_a_player_who_comes_from_the_earlier_stages(string id)
    {
        foreach (string earlier in Walkthrough.All[id].After)
            WinAndRemember(game, earlier, Walkthrough.All[earlier].Win);

        FollowWalkthrough(TestStage.Open(game, id), Walkthrough.All[id]);
    }

    // Quick plans leave the least time, a slow one stands in the way longest, and a greedy one leaves no crystal.
    [Theory]
    [InlineData(
        "ReadingRoom",
        "0 girl move 4 1, 25 girl move 1 6, 65 girl press Lever, 71 girl move 1 3, 106 girl move 8 4",
        "SecondReading",
        0
    )]
    [InlineData(
        "ReadingRoom",
        "56 girl move 1 6, 113 girl press Lever, 119 girl move 6 3, 280 girl move 8 4",
        "SecondReading",
        100
    )]
    [InlineData(
        "ReadingRoom",
        "0 girl move 4 1, 25 girl move 1 6, 65 girl press Lever, 71 girl move 1 3, 106 girl move 8 4",
        "AfterHours",
        0
    )]
    [InlineData(
        "SecondReading",
        "0 girl move 2 11, 0 cat move 4 11, 22 girl move 4 11, 42 girl power Span, 57 girl move 9 11, 57 cat move 9 11, 82 girl move 7 7, 82 cat move 7 7, 200 girl move 8 4, 200 cat move 8 4",
        "AfterHours",
        0
    )]
    [InlineData(
        "Escapement",
        "0 girl move 4 6, 37 cat move 7 0, 113 girl press Lever, 119 girl move 9 6, 138 cat move 9 6",
        "Retrograde",
        0
    )]
    public void A_stage_can_be_won_whatever_was_left_in_the_earlier_one(
        string earlier,
        string left,
        string id,
        int lastWait
    )
    {
        WinAndRemember(game, earlier, left);

        var plan = Goal.Delayed(Order.ParsePlan(Walkthrough.All[id].Win), ^2.., lastWait);
        Win(TestStage.Open(game, id), string.Join(", ", plan));
    }

    [Fact]
    public void Every_relic_lies_in_a_stage_of_its_chapter()
    {
        var scenes = App.Content.Load<GameSceneConfigContainer>("config/scenes").Config;
        var placed = scenes.chapterDatas.SelectMany(chapter =>
            chapter
                .stages.Where(stage => Walkthrough.All.GetValueOrDefault(stage.id)?.Relic is not null)
                .Select(stage => (TestStage.Open(game, stage.id).Game.Find<RelicView>().id, chapter.chapter))
        );

        Assert.Equal(
            App.Content.Load<RelicConfig>(RelicConfig.ContentId).relics.Select(relic => (relic.id, relic.chapter)),
            placed
        );
    }

    private static void FollowWalkthrough(TestStage stage, Walkthrough walkthrough)
    {
        Assert.False(Win(stage, walkthrough.Win), "The plain win earns the relic.");
        if (walkthrough.Relic is { } plan)
            Assert.True(Win(stage, plan), "The relic's plan does not earn it.");
    }

    /// <summary>Wins a stage by a plan, and keeps what the stage remembers of it.</summary>
    internal static void WinAndRemember(TestGame game, string id, string plan)
    {
        Win(TestStage.Open(game, id), plan);
        game.Stage.onStartExecuteStart.Raise();
    }

    /// <returns>Whether the relic is earned.</returns>
    private static bool Win(TestStage stage, string plan)
    {
        var orders = Order.ParsePlan(plan);
        var rehearsal = new Rehearsal();
        if (!rehearsal.Play(orders))
            Assert.Fail(Course.Of(rehearsal, orders));

        // A rehearsal holds back what a player could not order yet; the interface takes each order at its word.
        orders = [.. rehearsal.Given];
        rehearsal.Begin([]);
        stage.Play(string.Join(", ", orders));

        int end = stage.Game.Players.GetMaxPlayersTimeslot();
        TestStage.Show(end);
        Assert.True(stage.Game.Stage.MissionComplete);
        return rehearsal.Relic?.GetSnapshotAt(end) is { isRelicOn: true };
    }
}
