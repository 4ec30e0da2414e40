/// <summary>A sequence of patrol steps, which must not be empty, and how often it runs: 0 means for ever.</summary>
public sealed class RoutineGroup
{
    public int loopCount;
    public List<Routine> routines = [];
}

public readonly record struct RoutineComponentSnapshot(int index, int subIndex) : IComponentSnapshot;

/// <summary>A ghost's patrol, and where in it the ghost is.</summary>
public sealed class RoutineComponent : SnapshotComponent<RoutineComponentSnapshot>
{
    private const int MostStepsSkipped = 20;

    public List<RoutineGroup> routineGroups = [];

    /// <summary>The current group; -1 before the patrol has begun.</summary>
    public int index = -1;

    /// <summary>The steps taken in that group, over all its laps.</summary>
    public int subIndex;

    public int modSubIndex => subIndex % routineGroups[index].routines.Count;

    public Routine currentRoutine => routineGroups[index].routines[modSubIndex];

    public bool HasNext() => routineGroups.Count > 0 && index < routineGroups.Count;

    public void Next()
    {
        if (index >= 0)
        {
            var group = routineGroups[index];
            int length = group.routines.Count * group.loopCount;
            if (++subIndex < length || length == 0)
                return;
        }
        (index, subIndex) = (index + 1, 0);
    }

    /// <summary>One decision of the patrol.</summary>
    public void DoRoutine(WorldState state)
    {
        SkipAllFinishRoutine(state);
        if (HasNext())
            currentRoutine.Execute(state, owner);
    }

    /// <summary>Moves on to the first step with work to do, or gives up after a whole lap of steps without any.</summary>
    public void SkipAllFinishRoutine(WorldState state)
    {
        for (int steps = 0, inGroup = 0; steps < MostStepsSkipped && HasNext(); steps++, inGroup++)
        {
            int group = index;
            if (group >= 0)
            {
                if (inGroup > routineGroups[group].routines.Count)
                    return;

                // The step that the last decision left current has run; a one-time step met later has not.
                bool isDone = currentRoutine.IsOneTime() ? steps == 0 : currentRoutine.IsFinish(state, owner);
                if (!isDone)
                    return;
            }

            Next();
            if (index != group)
                inGroup = 0;
        }
    }

    public bool IsDoingMoveRoutine() => index >= 0 && HasNext() && currentRoutine is MoveRoutine;

    public void CheckForUpdateRoutineIndex(WorldState state)
    {
        if (index >= 0 && HasNext() && currentRoutine.IsFinish(state, owner))
            Next();
    }

    protected override RoutineComponentSnapshot CreateSnapshot() => new(index, subIndex);

    protected override void ApplySnapshot(RoutineComponentSnapshot snapshot) => (index, subIndex) = snapshot;
}
