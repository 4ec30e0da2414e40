using Quenvar.StageSolver;

namespace Quenvar.Tests;

/// <summary>A stage at the start of planning, to be given orders as the interface gives them and asked what came of it.</summary>
public sealed class TestStage : IDisposable
{
    private TestStage(TestGame game, string path)
    {
        Game = game;
        Rehearsal.Open(path, () => game.Step());
    }

    public TestGame Game { get; }

    public static ProcessManager Process => Current<ProcessManager>.Required;

    public SceneObject this[string name] => Game.Find<SceneObjectView>(name).logic;

    /// <param name="map">As in a stage file, with "/" for a line break.</param>
    /// <param name="objects">One entry of the stage's objects each.</param>
    public static TestStage Of(string map, params string[] objects) => WithKeys("", map, objects);

    /// <param name="keys">Further keys of the stage file, such as "paradoxFree: h".</param>
    public static TestStage WithKeys(string keys, string map, params string[] objects)
    {
        var game = TestGame.Empty();
        string entries = string.Join(", ", objects);
        App.Content.Define(
            "stages/Test",
            $"theme: terraces\nhorizon: 150\n{keys}\nmap: \"{map.Replace("/", "\\n")}\"\nobjects: {{ {entries} }}"
        );
        return new TestStage(game, "stages/Test");
    }

    public static TestStage Open(TestGame game, string id) => new(game, $"stages/{id}");

    /// <summary>Gives each order in turn, and simulates to the horizon.</summary>
    public TestStage Play(string plan = "")
    {
        foreach (var order in Order.ParsePlan(plan))
            Give(order);
        Process.ProcessNext(Process.maxTimeslot);
        return this;
    }

    public void Give(Order order) => Give(Game, order);

    /// <summary>Gives an order at its timeslot, as a click on the shown moment would, in any running stage.</summary>
    public static void Give(TestGame game, Order order)
    {
        var players = Current<PlayerManager>.Required;
        players.SelectedPlayer = players.GetPlayer(order.Who);
        Show(order.Timeslot);

        var input = players.SelectedPlayerInput!;
        switch (order.Verb)
        {
            case Verb.Move:
                input.MoveTo(CellFinder.GetFloorCell(order.Square)!);
                break;
            case Verb.Press:
                var target = game.Find<SceneObjectView>(order.Target);
                input.PressSwitch(target, target.logic.Cell);
                break;
            case Verb.Power:
                input.UsePower(game.Find<SceneObjectView>(order.Target));
                break;
            case Verb.Meow:
                input.LureEnemy();
                break;
        }
    }

    public static void Show(float timeslot)
    {
        Current<RenderManager>.Required.StopLerp(false);
        Current<ClockManager>.Required.GetGlobalClock(GameMode.Plan)!.Timeslot = timeslot;
    }

    /// <summary>Each step in which a value changed, and what to: "3 True, 10 False".</summary>
    public static string Changes<T>(Func<T> read)
    {
        int end = Process.currentTimeslot;
        List<string> changes = [];
        Process.GoToTimeslot(0);
        var known = read();
        for (int step = 0; step < end; step++)
        {
            Process.GoToTimeslot(step + 1);
            if (!Equals(known, read()))
                changes.Add($"{step} {known = read()}");
        }
        return string.Join(", ", changes);
    }

    public string Walk(string name) => Changes(() => this[name].Cell.floorPosition);

    public string Moods(string ghost) =>
        Changes(() => this[ghost].Require<ChasingEnemyStateMachineComponent>().currentState);

    public string Sounds(string name) =>
        string.Join(
            ", ",
            this[name].Require<SoundLogComponent>().logs.Select(log => $"{log.timeslot} {log.soundName}")
        );

    /// <summary>"out at 12", "dead at 7" or "on stage".</summary>
    public string Fate(string name) =>
        this[name].GetComponent<PlayerExitComponent>() is { isExit: true } exit ? $"out at {exit.exitTimeslot}"
        : this[name].Require<LifeComponent>() is { isAlive: false } life ? $"dead at {life.startDieTimeslot}"
        : "on stage";

    public void Dispose() => Game.Dispose();
}
