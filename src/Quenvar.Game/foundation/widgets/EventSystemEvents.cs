namespace Dravenkolis.Utils;

/// <summary>Reports changes of the interface's selection, at most once a frame.</summary>
public sealed class EventSystemEvents : Behaviour
{
    private static readonly RunLocal<EventList<Entity?, Entity?>> Listeners = new(() => new());

    private Entity? lastSelected;

    /// <summary>Raised with the new selection and the previous one.</summary>
    public static EventList<Entity?, Entity?> OnSelectionUpdated => Listeners.Value;

    public static void DispatchSelectionUpdated(Entity? newSelected, Entity? previousSelected) =>
        OnSelectionUpdated.Raise(newSelected, previousSelected);

    protected override void OnFrame()
    {
        var selected = Selection.Current;
        if (selected == lastSelected)
            return;
        DispatchSelectionUpdated(selected, lastSelected);
        lastSelected = selected;
    }
}
