/// <summary>Event lists found by name, for senders and listeners that know nothing of each other.</summary>
public sealed class EventManager : Behaviour
{
    private readonly Dictionary<string, EventList> events = [];

    public static EventManager Instance => Current<EventManager>.Instance ??= Scenes.Find<EventManager>() ?? Create();

    public static void StartListening(string eventName, Action listener)
    {
        if (!Instance.events.TryGetValue(eventName, out var listeners))
            Instance.events[eventName] = listeners = new EventList();
        listeners.Add(listener);
    }

    public static void StopListening(string eventName, Action listener) =>
        Instance.events.GetValueOrDefault(eventName)?.Remove(listener);

    public static void TriggerEvent(string eventName) => Instance.events.GetValueOrDefault(eventName)?.Raise();

    public static void ClearAllLiseners() => Instance.events.Clear();

    private static EventManager Create()
    {
        Log.Info("No instace of singleton class, create new gameobject");
        var entity = Entity.Create("EventManager");
        entity.KeepAcrossScenes();
        return entity.Add<EventManager>();
    }
}
