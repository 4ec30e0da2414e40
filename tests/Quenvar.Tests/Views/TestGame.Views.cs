namespace Quenvar.Tests;

public sealed partial class TestGame
{
    /// <summary>A stage being planned, in which the stage memory holds these texts and numbers.</summary>
    public static TestGame PlanningStageWithMemory(string stage, params (string Key, object Value)[] memory) =>
        PlanningStage(
            stage,
            prepare: () =>
            {
                var keys = memory.Select(entry =>
                    $"{{ saveKey: {entry.Key}, dataType: {(entry.Value is int ? "Int" : "String")} }}"
                );
                App.Content.Define("config/memory", $"memorizerConfigList: [{string.Join(", ", keys)}]");
                foreach (var (key, value) in memory)
                {
                    if (value is int number)
                        SaveSystem.SetInt(key, number);
                    else
                        SaveSystem.SetString(key, (string)value);
                }
            }
        );

    /// <summary>A stage object's model in one world.</summary>
    public Entity ModelOf(string name, GameMode world = GameMode.Plan) =>
        Find<MultiModeRenderer>(name).GetRenderer(world)!.targetObject;

    public T ComponentOf<T>(string name)
        where T : LogicComponent => Find<SceneObjectView>(name).logic.Require<T>();

    /// <summary>Orders a switch pressed, or the power used on anything else, and waits for the shown time to follow.</summary>
    public void OrderUse(string name)
    {
        var target = Find<SceneObjectView>(name);
        if (target is PressSwitchView)
            Players.SelectedPlayerInput!.PressSwitch(target, CellFinder.GetCell(target.Entity.Position)!);
        else
            Players.SelectedPlayerInput!.UsePower(target);
        AwaitStillTime();
    }
}
