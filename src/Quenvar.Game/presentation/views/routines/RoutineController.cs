/// <summary>The patrol of the ghost on the same entity.</summary>
public sealed class RoutineController : Behaviour
{
    public List<RoutineSet> routineSets = [];

    public List<RoutineGroup> GetRoutineGroups() =>
        routineSets.ConvertAll(set => new RoutineGroup
        {
            loopCount = set.loopCount,
            routines = set.collection.routineViews.ConvertAll(view => view.CreateRoutine()),
        });
}

/// <summary>A sequence of steps and how often it runs; 0 is without end.</summary>
public sealed class RoutineSet
{
    public int loopCount;
    public required RoutineCollection collection;
}
