namespace Quenvar.Tests;

/// <summary>What the player sees of a door: where a walk stops at a shut one.</summary>
public sealed class ShutDoorTests
{
    private static string Gate(string door) =>
        $$"""
            map: G . .1. . E
            objects:
              Gate: { is: door, at: 1, group: 1, {{door}} }
            """;

    /// <summary>The squares of the bottom row whose marker is lit as under the pointer.</summary>
    private static List<int> RingedSquares() =>
        [
            .. Enumerable
                .Range(0, 6)
                .Where(x =>
                    CellInputReceiver.HighlightUnder(new(x, 0, 0))?.Require<StateMachine>().GetBool("Hover") == true
                ),
        ];

    [Theory]
    [InlineData("", 2, GameplayInputManager.WayShut)] // the walk waits at the door
    [InlineData("open: true", 4, null)]
    public void The_ring_marks_where_the_walk_stops_and_a_click_through_a_shut_door_says_so(
        string door,
        int ringed,
        string? notice
    )
    {
        using var game = TestGame.PlanningStage(Gate(door));
        game.AwaitStillCamera();

        game.MoveMouse(game.PointOf(4, 0));
        game.RunFor(0.2f);
        Assert.Equal([ringed], RingedSquares());

        game.Click(game.PointOf(4, 0));
        game.RunFor(0.5f);
        Assert.Equal("0 Move_4_0", game.PlanOf());
        Assert.Equal(notice, UINotice.Instance!.ShownTitleKey);

        // At rest in front of the shut door, the pointer behind it still rings her own square.
        game.AwaitStillTime();
        game.RunFor(0.2f);
        Assert.Equal([ringed], RingedSquares());
    }

    [Fact]
    public void A_walk_to_a_square_before_the_door_says_nothing()
    {
        using var game = TestGame.PlanningStage(Gate(""));
        game.AwaitStillCamera();

        game.Click(game.PointOf(2, 0));
        game.RunFor(0.5f);

        Assert.Equal("0 Move_2_0", game.PlanOf());
        Assert.Null(UINotice.Instance!.ShownTitleKey);
    }
}
