/// <summary>A sequence of patrol steps.</summary>
public sealed class RoutineCollection : Behaviour, IContentCheck
{
    public List<RoutineView> routineViews = [];

    /// <summary>Whether a drawing of the patrol joins its last step to its first.</summary>
    public bool isGizmosLoop = true;

    public void Check(ContentCheck check)
    {
        if (routineViews.Count == 0)
            check.Fail("a patrol needs at least one step");
    }
}
