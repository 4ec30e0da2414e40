/// <summary>Names of the entities that stand for patrol steps and scripted commands.</summary>
static class StepName
{
    public static string Aimed(string action, SceneObjectView? target) =>
        $"{action} {target?.Entity.Name ?? "<Please Connect with switch view>"}";

    /// <summary>A step aimed at nothing would stop the stage from loading when its logic is made, so refuse it here.</summary>
    public static void RequireTarget(ContentCheck check, SceneObjectView? target, string field)
    {
        if (target is null)
            check.Fail(field, "this step needs the object that it acts on");
    }
}
