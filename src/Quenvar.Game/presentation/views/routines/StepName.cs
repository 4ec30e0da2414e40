/// <summary>Names of the entities that stand for patrol steps and scripted commands.</summary>
static class StepName
{
    public static string Aimed(string action, SceneObjectView? target) =>
        $"{action} {target?.Entity.Name ?? "<Please Connect with switch view>"}";
}
