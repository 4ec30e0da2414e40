namespace Quenvar.Engine;

/// <summary>A piece of an entity that has data and takes part in the frame.</summary>
public abstract class Behaviour : IDestroyable
{
    private List<Coroutine>? coroutines;
    private bool isDying;

    public Entity Entity { get; private set; } = null!;

    /// <summary>A disabled behaviour still wakes and its coroutines go on, but it neither starts nor gets frames.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Awake, enabled and on an active entity.</summary>
    public bool IsRunning { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>What follows the "#" when content puts several behaviours of one type on an entity.</summary>
    internal string? Label { get; set; }
    internal BehaviourKind Kind { get; private set; } = null!;
    internal long Serial { get; private set; }
    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; private set; }

    public T? Get<T>()
        where T : class => Entity.Get<T>();

    public T Require<T>()
        where T : class => Entity.Require<T>();

    public List<T> GetAll<T>()
        where T : class => Entity.GetAll<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Entity.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Entity.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>()
        where T : class => Entity.GetInParents<T>();

    /// <summary>Runs a routine up to its first wait. On an inactive entity it is stopped before it begins.</summary>
    public Coroutine StartCoroutine(IEnumerator<Wait> routine)
    {
        var coroutine = Coroutine.Create(routine);
        if (isDying || !Entity.IsActive)
        {
            coroutine.Stop();
            return coroutine;
        }

        coroutines ??= [];
        coroutines.RemoveAll(static other => !other.IsRunning);
        coroutines.Add(coroutine);
        coroutine.Run();
        return coroutine;
    }

    public void StopAllCoroutines()
    {
        var stopped = coroutines;
        coroutines = null;
        stopped?.ForEach(static coroutine => coroutine.Stop());
    }

    /// <summary>Takes this behaviour alone off its entity, at once.</summary>
    public void Remove()
    {
        Retire();
        Destroy();
        Entity.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Entity}";

    internal void Attach(Entity entity)
    {
        Entity = entity;
        Kind = BehaviourKind.Of(GetType());
        Serial = App.Current.Behaviours.NextSerial();
        HasStarted = !Kind.HasStart;
    }

    /// <summary>Wakes, enables or disables the behaviour so that it agrees with its flags and its entity.</summary>
    internal void Refresh()
    {
        if (Entity is null)
            return;

        if (!IsAwake && !isDying && Entity.IsActive)
        {
            IsAwake = true;
            App.Guard(this, static behaviour => behaviour.OnWake());
        }

        bool shouldRun = Enabled && IsAwake && !isDying && Entity.IsActive;
        if (shouldRun && !IsRunning && !Entity.IsDoomed)
        {
            IsRunning = true;
            App.Current.Behaviours.Join(this);
            App.Guard(this, static behaviour => behaviour.OnEnable());
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            App.Current.Behaviours.Leave(this);
            App.Guard(this, static behaviour => behaviour.OnDisable());
        }

        if (isDying || !Entity.IsActive)
            StopAllCoroutines();
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning || Entity.IsDoomed)
            return;

        HasStarted = true;
        App.Guard(this, static behaviour => behaviour.OnStart());
    }

    internal void Run(Callback callback)
    {
        if (!IsRunning || !HasStarted)
            return;

        try
        {
            switch (callback)
            {
                case Callback.FixedStep:
                    OnFixedStep();
                    break;
                case Callback.Frame:
                    OnFrame();
                    break;
                case Callback.Animate:
                    OnAnimate();
                    break;
                case Callback.LateFrame:
                    OnLateFrame();
                    break;
                case Callback.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception fault)
        {
            App.Current.Faults.Report(fault);
        }
    }

    /// <summary>Disables it for good. Everything that dies together retires before any of it is destroyed.</summary>
    internal void Retire()
    {
        isDying = true;
        Refresh();
    }

    internal void Destroy()
    {
        if (IsAwake)
        {
            IsAwake = false;
            App.Guard(this, static behaviour => behaviour.OnDestroy());
        }

        IsDestroyed = true;
    }

    /// <summary>Once, when its entity is first active. Its fields are set; other behaviours may still be asleep.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame and after every wake of its scene.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame callback and coroutine; state machines and timelines advance here.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if it woke. It still counts as present during the call.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>When the run ends, before anything is disabled.</summary>
    protected virtual void OnQuit() { }
}
