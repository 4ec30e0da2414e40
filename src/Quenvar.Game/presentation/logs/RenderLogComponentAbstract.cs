/// <summary>How many records had been written when a timeslot began.</summary>
public readonly record struct RenderLogSnapshot(int index) : IComponentSnapshot;

/// <summary>
/// One kind of thing that an object visibly did. The records go back and are trimmed with the rest of the world, so
/// they always describe the plan as it stands, and any moment of it can be shown without simulating.
/// </summary>
public abstract class RenderLogComponentAbstract<T> : SnapshotComponent<RenderLogSnapshot>
{
    public readonly List<T> logs = [];
    public int currentIndex;

    private IReadOnlyList<T> cacheLog = [];
    private bool isDirty = true;

    protected override void Init()
    {
        base.Init();
        Current<ProcessManager>.Required.onProcessEnd.Add(SetDirty);
    }

    public virtual void SaveLog(T log)
    {
        if (IsSameAsLastLog(log))
            return;

        logs.Add(log);
        currentIndex++;
    }

    public virtual bool IsSameAsLastLog(T log) => false;

    public virtual T? GetLastLog() => logs is [.., var last] ? last : default;

    /// <summary>The records as they are shown. They are worked out at most once for each end of processing.</summary>
    public IReadOnlyList<T> GetLogs()
    {
        if (isDirty)
            (cacheLog, isDirty) = (BuildShownLogs(), false);
        return cacheLog;
    }

    public void SetDirty() => isDirty = true;

    public sealed override void TrimSnapshotAfter(int timeslot)
    {
        base.TrimSnapshotAfter(timeslot);
        if (currentIndex < logs.Count)
            TrimLogsAfter(currentIndex);
    }

    /// <summary>Keeps the first so many records: those that the timeslot just loaded knows of.</summary>
    protected virtual void TrimLogsAfter(int count) => logs.RemoveRange(count, logs.Count - count);

    protected virtual IReadOnlyList<T> BuildShownLogs() => logs;

    protected sealed override RenderLogSnapshot CreateSnapshot() => new(currentIndex);

    protected sealed override void ApplySnapshot(RenderLogSnapshot snapshot) => currentIndex = snapshot.index;
}
