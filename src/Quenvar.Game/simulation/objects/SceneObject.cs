/// <summary>One thing in a stage's logic: nothing by itself, and whatever its components make it.</summary>
public sealed class SceneObject
{
    public readonly ComponentSystem componentSystem;

    public SceneObject() => componentSystem = new ComponentSystem(this);

    /// <summary>The cell under an object that has been placed on the grid.</summary>
    public Cell Cell =>
        Require<CellObjectComponent>().cell ?? throw new InvalidOperationException("The object is not on the grid.");

    public T AddComponent<T>(T component)
        where T : LogicComponent => componentSystem.AddComponent(component);

    public T? GetComponent<T>()
        where T : LogicComponent => componentSystem.GetComponent<T>();

    public bool HasComponent<T>()
        where T : LogicComponent => componentSystem.HasComponent<T>();

    /// <summary>A component that this kind of object always has.</summary>
    public T Require<T>()
        where T : LogicComponent =>
        GetComponent<T>() ?? throw new InvalidOperationException($"The object has no {typeof(T).Name}.");
}
