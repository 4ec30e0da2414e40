namespace Quenvar.Tests;

/// <summary>A lever takes the clicks on what is drawn of it, and leaves the square behind it to whoever is sent there.</summary>
public sealed class SwitchNeighbourTests
{
    [Theory]
    [InlineData("Orrery", 7, 7)]
    [InlineData("Palimpsest", 10, 2)]
    [InlineData("RoomScan", 6, 3)]
    [InlineData("RoomScan", 5, 3)]
    public void A_click_on_the_middle_of_the_square_behind_a_lever_walks_the_girl_there(string stage, int x, int z)
    {
        using var game = TestGame.Launch(stage, SaveSystem.MarkAsSeenDLCTutorialDialog);
        game.AwaitPlanning();
        game.RunFor(2.5f);

        game.ClickCell(x, z);

        Assert.Equal($"0 Move_{x}_{z}", game.PlanOf("Girl"));
    }
}
