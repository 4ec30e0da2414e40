namespace Quenvar.Tests;

/// <summary>Whoever stands on a lever hides its stand; what shows of it, above and around her, still takes the click.</summary>
public sealed class SwitchUnderfootTests
{
    /// <summary>The stage, with the girl walked onto its lever and the shown time at rest there.</summary>
    private static TestGame OnTheLever(string stage)
    {
        var game = TestGame.Launch(stage);
        game.RunUntil(() => GameManager.Instance is { isGameStarted: true, allowInput: true }, 60);
        game.AwaitStillTime();
        Vector3 lever = game.Find<SwitchInputReceiver>("Lever").Entity.Position;
        game.OrderMove((int)lever.X, (int)lever.Z);
        game.AwaitStillCamera();
        game.RunFor(1);
        return game;
    }

    private static Vector2 ScreenPointOf(Vector3 world) => Camera.Main!.WorldToScreenPoint(world).AsVector2();

    /// <summary>The top of the girl's head, toward the far side of her square, and the lever's knob in the shown world.</summary>
    private static Vector2 PointAt(TestGame game, string part) =>
        part switch
        {
            "head" => ScreenPointOf(game.Find<PlayerView>("Girl").ShownModel.Position + new Vector3(0, 0.74f, 0.12f)),
            _ => ScreenPointOf(
                game.Find<SwitchInputReceiver>("Lever")
                    .Entity.Subtree()
                    .Single(entity =>
                        entity.Name == "Knob" && entity.IsActive && entity.Parent!.IsWithin(ShownLever(game))
                    )
                    .Position
            ),
        };

    private static Entity ShownLever(TestGame game) =>
        game.Find<SwitchInputReceiver>("Lever").Require<MultiModeRenderer>().GetCurrentModeRenderer()!.Entity;

    [Theory]
    [InlineData("RoomScan", "head")]
    [InlineData("RoomScan", "knob")]
    [InlineData("CatFlap", "head")]
    [InlineData("CatFlap", "knob")]
    public void A_click_on_the_girl_or_the_knob_above_her_presses_the_lever_she_stands_on(string stage, string part)
    {
        using var game = OnTheLever(stage);
        string walk = game.PlanOf();
        Assert.Matches("^0 Move_[0-9]+_[0-9]+$", walk);
        bool isTriggered = false;
        game.Find<SwitchInputReceiver>("Lever").onTrigger.Add(() => isTriggered = true);

        game.Click(PointAt(game, part));
        game.AwaitStillTime();

        Assert.True(isTriggered);
        Assert.Matches($"^{walk}, [0-9]+ PressSwitch_Lever$", game.PlanOf());
    }

    [Fact]
    public void The_pads_press_presses_the_lever_under_the_girl()
    {
        using var game = OnTheLever("RoomScan");
        string walk = game.PlanOf();
        TestPad pad = game.ConnectPad();
        game.RunFor(0.5f);

        pad.Press(PadButton.West);
        game.AwaitStillTime();

        Assert.Matches($"^{walk}, [0-9]+ PressSwitch_Lever$", game.PlanOf());
    }
}
