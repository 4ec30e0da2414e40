/// <summary>Tells a stuck walker whether a new search could find anything that its last one did not.</summary>
public static class EnvironmentSystem
{
    public static void SetDirty(WorldState state) => Global(state)?.dirtyTimeslot = state.timeslot;

    public static bool HasChangedSince(WorldState state, int timeslot) => Global(state)?.dirtyTimeslot >= timeslot;

    private static GlobalEnvironmentComponent? Global(WorldState state) =>
        state.GetEnvironment(EnvironmentComponent.Global)?.owner.GetComponent<GlobalEnvironmentComponent>();
}
