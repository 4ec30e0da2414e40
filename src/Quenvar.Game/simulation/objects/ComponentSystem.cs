/// <summary>An object's components, each filed under the type it was added as and found under no other.</summary>
public sealed class ComponentSystem(SceneObject owner)
{
    public readonly SceneObject owner = owner;

    // Most objects have two components and none has more than twenty, so a scan beats hashing.
    private (Type Key, LogicComponent Component)[] components = [];

    public T AddComponent<T>(T component)
        where T : LogicComponent
    {
        if (HasComponent<T>())
            throw new ArgumentException($"The object already has a {typeof(T).Name}.", nameof(component));

        components = [.. components, (typeof(T), component)];
        component.owner = owner;
        return component;
    }

    public T? GetComponent<T>()
        where T : LogicComponent => (T?)Find(typeof(T));

    public bool HasComponent<T>()
        where T : LogicComponent => Find(typeof(T)) is not null;

    public IEnumerable<LogicComponent> GetAllComponents() => components.Select(entry => entry.Component);

    public string ListAllComponents() =>
        string.Concat(components.Select(entry => $"[{entry.Key}, {entry.Component}]\n"));

    private LogicComponent? Find(Type type)
    {
        foreach (var (key, component) in components)
        {
            if (ReferenceEquals(key, type))
                return component;
        }
        return null;
    }
}
