/// <summary>
/// One part of a <see cref="SceneObject"/>. It joins the simulation as it is created, and is visited in that order.
/// A component whose values change during play derives from <see cref="SnapshotComponent{TSnapshot}"/>.
/// </summary>
public abstract class LogicComponent
{
    public SceneObject owner = null!;

    protected LogicComponent() => Init();

    /// <summary>Asked once, during construction: it may depend on field initialisers but not on a constructor's body.</summary>
    public virtual bool IsCollectSnapshot() => false;

    protected virtual void Init() => Current<ProcessManager>.Required.RegisterComponent(this);

    /// <summary>Appends the live values as the snapshot of the next timeslot.</summary>
    public virtual void SaveSnapshot() { }

    /// <summary>Takes on the values of a timeslot. One that has not been saved changes nothing.</summary>
    public virtual void LoadSnapshot(int timeslot) { }

    public virtual void TrimSnapshotAfter(int timeslot) { }
}
