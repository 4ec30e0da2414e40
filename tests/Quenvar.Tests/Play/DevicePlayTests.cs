/*
 * Wins one stage by mouse and keyboard, by pad and by touch, using the same script. Win takes a
 * function that makes the Hands for a device and speaks only in their verbs, so a difference
 * between devices shows up as a failure in one test. The script plans the girl's route, then the
 * cat's, runs the plan, skips the playback and checks the save.
 */
namespace Quenvar.Tests;

/// <summary>One stage, won from its walk-in to its end with nothing but each kind of device.</summary>
[Trait("Category", "Play")]
public sealed class DevicePlayTests
{
    /// <summary>
    /// The bottom row is z = 0 and a cell takes two characters, the second being its edge. So the
    /// switch is at x = 3, the gate between 3 and 4, the bridge at 5, the guard at 8 and the exit
    /// at 9.
    /// </summary>
    internal const string Gauntlet = """
        horizon: 200
        map: |
          . . . . .

          _ _ _ _ _

          C . . _ _ _ _ _ _ _

          G * * s1. b . . k E
        objects:
          Girl: { kill: true }
          Lever: { is: switch, at: s, group: 1 }
          Gate: { is: door, at: 1, group: 1 }
          Bridge: { at: b }
          Guard: { is: ghost, at: k, facing: east }
          Listener: { is: ghost, at: [1, 3], facing: north }
        """;

    [Fact]
    public void By_mouse_and_keyboard() => Win(Platform.Desktop, game => new DeskHands(game));

    [Theory]
    [InlineData(Platform.Desktop)]
    [InlineData(Platform.Console)]
    public void By_pad(Platform platform) => Win(platform, game => new PadHands(game));

    [Fact]
    public void By_touch_on_a_phone() => Win(Platform.Phone, game => new TouchHands(game));

    private static void Win(Platform platform, Func<TestGame, Hands> pickUp)
    {
        using var game = TestGame.WithStage(Gauntlet, platform: platform);
        Hands hands = pickUp(game);
        game.AwaitPlanning();
        game.RunFor(1);

        hands.Walk(0, 1);
        hands.Walk(2, 1);
        hands.Rewind();
        hands.Trim();
        // Rewinding to 0 and trimming drops both walks, so even at timeslot 100 she is on her
        // first square.
        Assert.Equal(new(0, 0), AreaFinder.CellAt(game.Players.girlPlayer!.logic, 100)!.floorPosition);

        hands.PressSwitch("Lever");
        hands.Walk(4, 0);
        hands.Aim();
        hands.CancelAim();
        Assert.False(PlayerSkillManager.Instance!.IsUsingEnergy);
        hands.Aim();
        hands.UsePowerOn("Bridge");
        hands.Walk(5, 0);
        hands.Aim();
        hands.UsePowerOn("Guard");
        // By this moment the gate, bridge and guard have been dealt with. The cat waits until
        // then, because it walks the same row.
        float wayIsClear = game.Shown.CurrentTimeslot;
        hands.Walk(9, 0);
        Assert.Matches("PressSwitch_Lever.*UsePower_Bridge.*UsePower_Guard.*Move_9_0$", game.PlanOf());

        hands.Swap();
        hands.Meow();
        hands.ScrubForwardTo(wayIsClear);
        Assert.False(game.Stage.MissionComplete);
        hands.Walk(9, 0);
        // The cat meows at 0 and moves later, which shows that the scrub really moved the time of
        // its order.
        Assert.Matches(@"^0 Meow, \d+ Move_9_0$", game.PlanOf("Cat"));
        Assert.True(game.Stage.MissionComplete);

        hands.Execute();
        // Holding before skipping is allowed would not count, so the test waits for the flag and
        // adds its listener first.
        game.RunUntil(() => game.Find<SkipExecuteController>().allowSkip);
        bool isSkipped = false;
        game.Find<SkipExecuteController>().onSkipped.Add(() => isSkipped = true);
        hands.HoldToSkip(seconds: 1.1f);
        Assert.True(isSkipped);

        game.RunUntilScene("Next");
        Assert.Contains("Test", SaveSystem.GetCompletedStages());
    }
}
