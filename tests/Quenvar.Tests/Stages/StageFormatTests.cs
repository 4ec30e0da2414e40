/*
 * Checks how stage text becomes a scene, and how faulty text is refused. The refusal tests pass
 * through AssertRefused, which defines a stage named Bad, builds it and expects one fault with the
 * right line and reason. The others start a real planning stage and compare squares, edges, camera
 * view and clock with what the text says. Rows of a map are drawn from far to near, so the last
 * one lies at z = 0, and the lines between them hold what stands on the edges.
 */
namespace Quenvar.Tests;

public sealed class StageFormatTests
{
    [Theory]
    [InlineData("Lever: { is: switch, at: [9, 0], group: 1 }", "off the grid")]
    [InlineData("Gate: { is: door, at: a, group: 1 }", "no edge between two squares")]
    [InlineData("Ghost: { at: a, patrol: [move 3 0] }", "no floor at [3, 0]")]
    [InlineData("Ghost: { at: a, patrol: [move q] }", "a mark that is on the map")]
    [InlineData("Ghost: { at: a, patrol: [{ times: 2, steps: [] }] }", "at least one step")]
    [InlineData("Ghost: { at: a, patrol: [press Girl] }", "no switch called 'Girl'")]
    [InlineData("Ghost: { at: a, speed: 3 }", "unknown key 'speed'")]
    [InlineData("Ghost: { at: a, remember: UNLISTED }", "does not list")]
    [InlineData("Ghost: { at: a, config: { base: config/actors#ghost, dashDurationDivider: 0 } }", "above 0")]
    [InlineData("Mist: { pace: 0 }", "above 0")]
    [InlineData("'Ghost #2': { is: ghost, at: a }", "cannot hold '#'")]
    [InlineData("'Left, upper': { is: ghost, at: a }", "cannot hold ','")]
    [InlineData("Dragon: { at: a }", "no kind of object")]
    [InlineData("Bridge: { at: [G, E] }", "in a line")]
    [InlineData("Ghost: { at: a, PressSwitchRoutineView: {} }", "needs the object that it acts on")]
    [InlineData("Ghost: { at: a, PressSwitchCommandView: {} }", "needs the object that it acts on")]
    [InlineData("Ghost: { at: a, UsePowerCommandView: { timeslot: 3 } }", "needs the object that it acts on")]
    public void A_faulty_object_is_refused_with_its_line(string entry, string why) =>
        AssertRefused($"map: G a E\nobjects:\n  {entry}", 4, why);

    [Theory]
    [InlineData("map: . . E", 2, "needs a girl or a cat")]
    [InlineData("map: |\n  G . E\n\n  . ? .", 5, "'?' cannot stand in column 3")]
    [InlineData("map: |\n  G . E\n  . . .", 2, "one line between two rows")]
    [InlineData("map: G E\nRenderManager: { timeslotPerSecond: 0 }", 3, "above 0")]
    [InlineData("map: G E\ntutorials:\n  - show move on tuesday", 4, "after 'on'")]
    public void A_faulty_stage_is_refused_with_its_line(string stage, int line, string why) =>
        AssertRefused(stage, line, why);

    [Fact]
    public void The_map_puts_things_where_they_are_drawn()
    {
        // A square takes two characters, so the d marks at characters 4 and 6 stand for x = 2 and
        // 3, and '|' at character 5 for x = 2.5. Their line lies between two rows, which gives z =
        // 0.5.
        using var game = TestGame.PlanningStage(
            """
            map: |
              _ = .|E
                  d d
              C G . .
            objects:
              Gate: { is: door, at: d, group: 1 }
              Emitter: { group: 1, times: [50] }
            """
        );
        static Cell At(float x, float z) => CellFinder.GetCell(new Vector3(x, 0, z))!;

        Assert.Equal(At(1, 0), PlayerManager.GetPlayerCurrentCell());
        Assert.Equal((CellTag.None, CellTag.Channel, CellTag.Floor), (At(0, 1).tag, At(1, 1).tag, At(2, 1).tag));
        Assert.True(
            At(3, 1).HasObjectWithComponent<ExitComponent>() && At(2.5f, 1).HasObjectWithComponent<PathBlockComponent>()
        );
        // One mark drawn on two edges makes two doors from a single entry, and the second gets a
        // number after its name.
        Assert.Equal(
            [("Gate", new Vector3(2, 0, 0.5f)), ("Gate 2", new(3, 0, 0.5f))],
            Scenes.FindAll<DoorView>().Select(door => (door.Entity.Name, door.Entity.Position))
        );
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(20, 3)]
    [InlineData(4, 16)]
    public void The_whole_stage_is_in_view_when_planning_starts(int width, int depth)
    {
        // The rows hold only floor, so the girl is placed through the objects instead. Joining
        // rows with a blank line gives the map the edge line that it needs between two of them.
        var row = "  " + string.Join(' ', Enumerable.Repeat('.', width));
        using var game = TestGame.PlanningStage(
            $"map: |\n{string.Join("\n\n", Enumerable.Repeat(row, depth))}\nobjects: {{ Girl: {{ at: [0, 0] }} }}"
        );
        game.RunFor(3);

        Assert.All(
            Scenes.FindAll<GridView>(),
            floor =>
            {
                var seen = StrategyCameraSystem.WorldToScreenPoint(floor.Entity.Position);
                // The view is measured as a share of the screen, and the margins are wider at top
                // and bottom than at the sides.
                Assert.InRange(seen.X / Screen.Width, 0.05f, 0.95f);
                Assert.InRange(seen.Y / Screen.Height, 0.15f, 0.92f);
            }
        );
    }

    [Fact]
    public void In_real_time_the_clock_and_the_horizon_run_on_except_while_the_power_is_aimed()
    {
        using var game = TestGame.PlanningStage(
            "realTime: true\nhorizon: 110\nmap: G . E\nobjects: { Energy: { at: G } }"
        );
        game.RunUntil(() => game.Shown.CurrentTimeslot > 11);
        // The limit has grown by 200 from the stage's horizon of 110 by the time the clock has
        // passed 11.
        Assert.Equal(310, ProcessManager.Instance!.maxTimeslot);

        var stopped = game.Shown.CurrentTimeslot;
        PlayerSkillManager.Instance!.PrepareUseEnergy();
        game.RunFor(1);
        // The comparison is exact: one second of aiming must not move the clock at all.
        Assert.Equal(stopped, game.Shown.CurrentTimeslot);
    }

    private static void AssertRefused(string stage, int line, string why)
    {
        using var game = TestGame.Empty();
        // The theme goes in front so that a case need not carry one, and it pushes every line of
        // the case down by one.
        App.Content.Define("stages/Bad", "theme: terraces\n" + stage);
        // Assert.Single also refuses a second fault, so one mistake must not set off others.
        var fault = Assert.Single(Assert.Throws<ContentException>(() => App.Content.BuildScene("stages/Bad")).Faults);
        Assert.Equal(new ContentLocation("stages/Bad.yaml", line), fault.Location);
        Assert.Contains(why, fault.Message, StringComparison.Ordinal);
    }
}
