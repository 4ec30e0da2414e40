using System.Collections;
using System.Runtime.CompilerServices;
using CsCheck;

namespace Quenvar.Tests;

[Trait("Category", "Determinism")]
public class DeterminismTests
{
    private const int Size = 6;

    [Fact]
    public void Going_back_and_simulating_on_gives_the_same_snapshots_and_logs() =>
        Gen.Int.Sample(
            seed =>
            {
                var random = new Random(seed);
                using var stage = RandomStage(random);
                var process = TestStage.Process;
                Current<PlayerManager>.Required.isIgnoreTrimInput = true;
                GoBackTo(0);
                foreach (var player in Current<PlayerManager>.Required.selectablePlayers)
                    AddRandomPlan(stage, player, random);
                process.Process(process.maxTimeslot);
                var history = History();

                for (int round = 0; round < 4; round++)
                {
                    GoBackTo(random.Next(process.maxTimeslot));
                    TestStage.Show(random.Next(process.maxTimeslot));
                    process.Process(process.maxTimeslot);
                    Assert.Equal(history, History());
                }
            },
            iter: 12,
            threads: 1
        );

    private static void GoBackTo(int timeslot)
    {
        TestStage.Process.GoToTimeslot(timeslot);
        TestStage.Process.TrimSnapshotsAfter(timeslot);
    }

    private static TestStage RandomStage(Random random)
    {
        char[] squares = [.. "GCE**abcdpstBh===".PadRight(Size * Size, '.')];
        char[] edges = [.. "12|||::".PadRight(Size * Size)];
        random.Shuffle(squares);
        random.Shuffle(edges);
        var rows = squares
            .Zip(edges, (square, edge) => $"{square}{edge}")
            .Chunk(Size)
            .Select(row => string.Concat(row) + ".");
        return TestStage.Of(
            string.Join("/ /", rows),
            "Girl: { kill: true }",
            $"Echo: {{ is: {(random.Next(3) == 0 ? "girl" : "cat")}-echo, at: h, plan: [20 move c, 70 move E] }}",
            "Walker: { is: ghost, at: a, patrol: [move c, wait 7, move d, look] }",
            "Keeper: { is: ghost, at: b, patrol: [face south, press Lever, wait 20, move p, move b] }",
            "Lever: { is: switch, at: s, group: 1 }",
            "Plate: { at: p, group: 1 }",
            "Trigger: { at: t, group: 2 }",
            "Gate: { is: door, at: 1, group: 1 }",
            "Blocker: { at: 2, group: 2 }",
            "Bridge: { at: B, group: 2 }",
            "Recorder: { group: 1, remember: reading_room_lever }",
            $"Mist: {{ start: -2, pace: {random.Next(20, 60)} }}",
            "Relic: { at: E, id: relic_01, condition: NO_SEEN_BOTH }"
        );
    }

    private static void AddRandomPlan(TestStage stage, PlayerView player, Random random)
    {
        var input = player.playerViewInput!;
        for (int timeslot = random.Next(5); timeslot < 140; timeslot += random.Next(25))
        {
            BaseCommand? command = random.Next(10) switch
            {
                0 => null,
                1 => input.CreateLureEnemyCommand(),
                2 => input.CreatePressSwitchCommand(View("Lever")),
                3 or 4 => input.CreateUsePowerCommand(View(random.GetItems(["Walker", "Keeper", "Bridge"], 1)[0])),
                5 or 6 => input.CreateMoveToCellCommand(
                    stage[random.GetItems(["Energy", "Lever", "Plate"], 1)[0]].Cell
                ),
                _ => input.CreateMoveToCellCommand(CellFinder.GetFloorCell(new(random.Next(Size), random.Next(Size)))!),
            };
            player.logic.Require<PlayerCommandComponent>().AddInput(timeslot, command);
        }

        SceneObjectView View(string name) => stage.Game.Find<SceneObjectView>(name);
    }

    /// <summary>Every snapshot and every record of every component, written out by value.</summary>
    private static List<string> History() =>
        [
            .. TestStage.Process.currentState.collectSnapshotComponents.Select(component =>
            {
                dynamic snapshots = ((dynamic)component).snapshots;
                var saved = Enumerable.Range(0, (int)snapshots.Count).Select(timeslot => (object)snapshots[timeslot]);
                return $"{component} {Describe(saved)} {Describe(component.GetType().GetField("logs")?.GetValue(component))}";
            }),
        ];

    private static string Describe(object? value) =>
        value switch
        {
            IComponentSnapshot => Describe(
                value.GetType().GetProperties().Select(property => property.GetValue(value))
            ),
            IEnumerable items => $"[{string.Join(' ', items.Cast<object?>().Select(Describe))}]",
            Delegate action => action.Method.Name,
            SceneObject => $"#{RuntimeHelpers.GetHashCode(value)}",
            _ => $"{value}",
        };
}
