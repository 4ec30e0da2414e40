namespace Quenvar.Tests;

/// <summary>The girl's power aimed at a target beyond its reach says so, and does nothing else.</summary>
public sealed class PowerReachTests
{
    private const string Walk = """
        map: G * . n . . . . . . . f E
        objects:
          Girl: { kill: true }
          Near: { is: ghost, at: n, facing: east }
          Far: { is: ghost, at: f, facing: east }
        """;

    [Fact]
    public void A_click_on_a_ghost_out_of_reach_says_so_and_one_in_reach_takes_the_power()
    {
        using var game = TestGame.PlanningStage(Walk);
        game.OrderMove(1, 0);
        game.RunFor(1);
        game.Press(Key.Space);
        game.RunFor(0.5f);
        Assert.True(PlayerSkillManager.Instance!.IsUsingEnergy);
        string walk = game.PlanOf();

        game.Click(game.PointOf("Far"));
        game.RunFor(0.5f);
        Assert.Equal(GameplayInputManager.OutOfReach, UINotice.Instance!.ShownTitleKey);
        Assert.True(PlayerSkillManager.Instance.IsUsingEnergy, "The refused click ended the aim.");
        Assert.Equal(walk, game.PlanOf());

        game.RunFor(4);
        game.Click(game.PointOf("Near"));
        game.RunFor(0.5f);
        Assert.Null(UINotice.Instance.ShownTitleKey);
        Assert.False(PlayerSkillManager.Instance.IsUsingEnergy);
        Assert.NotEqual(walk, game.PlanOf());
    }
}
