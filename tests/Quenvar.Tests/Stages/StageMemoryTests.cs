/*
 * Checks what a finished stage hands on through save keys, and how an echo turns a saved plan back
 * into commands. Stages are written as small YAML texts, with a memory config that must list the
 * keys before the game starts up. One stage is played through the test game and executed, and then
 * the next stage, or the save itself, is inspected. Plans are compared as text, one
 * timeslot#command entry after another.
 */
namespace Quenvar.Tests;

public sealed class StageMemoryTests
{
    /// <summary>
    /// The authored plan is the fallback: E is the sixth square, so "7 move E" reads back as
    /// 7#Move_5_0.
    /// </summary>
    private const string Echo = """
        map: G . a s . E
        objects:
          Old_Lever: { is: switch, at: s, group: 1 }
          Gate: { is: door, at: [0.5, 0], group: 1 }
          Echo: { is: girl-echo, at: a, recall: PLAN, plan: [7 move E] }
        """;

    /// <summary>
    /// Handed over as the prepare callback, so the keys are defined after the scene list but before
    /// StartUp.
    /// </summary>
    private static void ListKeys() =>
        App.Content.Define(
            "config/memory",
            """
            memorizerConfigList:
              [{ saveKey: PLAN }, { saveKey: GHOST }, { saveKey: GEM }, { saveKey: SPARE }, { saveKey: PATH }, { saveKey: BELL }, { saveKey: END, dataType: Int }]
            """
        );

    [Fact]
    public void What_one_stage_ends_with_the_next_one_starts_with()
    {
        // Each remember in the first stage has its recall or reverseFrom in the second under the
        // same key. The second stage leaves out the energy at x, and its echo has an empty plan of
        // its own, so the commands it walks can only come from PLAN.
        using var game = TestGame.PlanningStage(
            """
            map: G * x p b E   a y
            remember: END
            objects:
              Girl: { kill: true, remember: PLAN }
              Energy: { remember: GEM }
              Second: { is: energy, at: x }
              Spare: { is: energy, at: y, remember: SPARE }
              Plate: { at: p, group: 2 }
              Recorder: { group: 2, remember: BELL }
              Bridge: { at: b, remember: PATH }
              Ghost: { at: a, facing: east, remember: GHOST }
            """,
            """
            map: G * x . b E   a y
            reverseFrom: END
            objects:
              Girl: { at: [3, 0] }
              Echo: { is: girl-echo, at: G, paradox: false, recall: PLAN, plan: [] }
              Energy: { recall: GEM }
              Spare: { is: energy, at: y, recall: SPARE }
              Emitter: { group: 2, recall: BELL }
              Bridge: { at: b, recall: PATH }
              Ghost: { at: a, recall: GHOST }
            """,
            ListKeys
        );
        // Three squares take 15 timeslots, hence the power at 15. The way leads over both
        // energies, one for each of the two powers, and onto the plate.
        game.OrderMove(3, 0);
        game.Players.SelectedPlayerInput!.UsePower(game.Find<CollapsedPathView>());
        game.AwaitStillTime();
        game.OrderMove(4, 0);
        game.Players.SelectedPlayerInput.UsePower(game.Find<EnemyView>());
        game.AwaitStillTime();
        game.OrderMove(5, 0);
        // Both values are read before the execution, because the scene changes after it and Find
        // then searches the next stage.
        var end = game.Players.GetMaxPlayersTimeslot();
        var rung = game.Find<SignalRecorderView>().logic.Require<SignalRecorderComponent>().timeslotRecords.ToList();
        game.Stage.TriggerExecute();
        game.RunUntilScene("Next");
        game.AwaitPlanning();

        Assert.Equal(
            "0#Move_3_0,15#UsePower_Bridge,30#Move_4_0,35#UsePower_Ghost,50#Move_5_0",
            SaveSystem.GetString("PLAN")
        );
        // The ghost was removed by the power and is not in this stage, so the command aimed at it
        // comes back as a trim, while the bridge's command keeps its target.
        Assert.Equal("0#Move_3_0,15#UsePower_Bridge,30#Move_4_0,35#Trim,50#Move_5_0", PlanOfEcho(game));
        Assert.Equal(end, game.Shown.GetMaxReverseTimeslot());
        // Without this count, two empty lists would also pass the next comparison.
        Assert.Equal(2, rung.Count);
        Assert.Equal(rung, game.Find<SignalEmitterView>().emitSignalTimeslots);
        // Only the energy off the path was left uncollected.
        Assert.Equal(["Spare"], Scenes.FindAll<TimeEnergyView>().Select(view => view.Entity.Name));
        Assert.Null(Scenes.Find<EnemyView>());
        Assert.False(game.Find<CollapsedPathView>().isCollapsed);
    }

    /// <summary>
    /// A target that the stage lacks costs only its own entry, which becomes a trim. A missing or
    /// empty save, a square off the map, an unknown verb or an unreadable timeslot discards the
    /// whole text, even the entries before the fault.
    /// </summary>
    [Theory]
    [InlineData("0#Move_3_0,5#PressSwitch_Old_Lever,12#Trim", "0#Move_3_0,5#PressSwitch_Old_Lever,12#Trim")]
    [InlineData("3#PressSwitch_Gone", "3#Trim")]
    [InlineData(null, "7#Move_5_0")]
    [InlineData("", "7#Move_5_0")]
    [InlineData("0#Move_3_0,5#Move_3_-1", "7#Move_5_0")]
    [InlineData("0#Move_3_0,5#Dance", "7#Move_5_0")]
    [InlineData("0#Move_3_0,soon#Trim", "7#Move_5_0")]
    public void An_echo_walks_the_whole_saved_plan_or_else_only_the_authored_one(string? saved, string walked)
    {
        // WithStage stops short of planning, which leaves room to write the save before the echo's
        // plan is checked. A null case leaves the key unset.
        using var game = TestGame.WithStage(Echo, prepare: ListKeys);
        if (saved is not null)
            SaveSystem.SetString("PLAN", saved);
        game.AwaitPlanning();
        Assert.Equal(walked, PlanOfEcho(game));
    }

    [Fact]
    public void A_remembered_plan_comes_about_in_the_same_timeslots_as_when_it_was_made()
    {
        // The blank last line ends the text with a line break, so the indented lines appended
        // below become further entries of objects.
        const string room = """
            map: G s .1E _ a
            objects:
              Lever: { is: switch, at: s, group: 1 }
              Gate: { is: door, at: 1, group: 1 }

            """;
        using var game = TestGame.PlanningStage(
            room + "  Girl: { remember: PLAN }",
            room + "  Girl: { at: a }\n  Echo: { is: girl-echo, at: G, recall: PLAN, plan: [] }",
            ListKeys
        );
        var girl = game.Players.SelectedPlayerInput!;
        var lever = game.Find<SceneObjectView>("Lever");
        // The walk to the third square is cut at timeslot 3, which leaves her on the lever's
        // square. Orders go in at the shown time, so each ShowTimeslot must come before its order.
        game.OrderMove(2, 0);
        game.ShowTimeslot(3);
        girl.Trim();
        game.ShowTimeslot(12);
        girl.PressSwitch(lever, lever.logic.Cell);
        game.AwaitStillTime();
        game.OrderMove(3, 0);
        // Read as timeslot and new value: she changes squares at 2, 20 and 25, and the gate stops
        // blocking at 16, before she passes it.
        const string story = "2 (1, 0), 20 (2, 0), 25 (3, 0); 16 False";
        Assert.Equal(story, StoryOf("Girl"));

        game.Stage.TriggerExecute();
        game.RunUntilScene("Next");
        game.AwaitPlanning();
        Assert.Equal(story, StoryOf("Echo"));

        // Looks its views up on each call, so the same function serves both stages.
        string StoryOf(string name)
        {
            var walker = game.Find<PlayerView>(name).logic;
            var gate = game.Find<DoorView>().logic.Require<PathBlockComponent>();
            return $"{TestStage.Changes(() => walker.Cell.floorPosition)}; {TestStage.Changes(() => gate.isBlocking)}";
        }
    }

    /// <summary>
    /// An entry without a command is a trim and is written as such, which gives the text the same
    /// form as the saved plan.
    /// </summary>
    private static string PlanOfEcho(TestGame game) =>
        string.Join(
            ',',
            game.Find<PlayerView>("Echo")
                .logic.Require<PlayerCommandComponent>()
                .inputs.Select(entry => $"{entry.timeslot}#{entry.command?.encryptedText ?? "Trim"}")
        );
}
