namespace Quenvar.Engine;

/// <summary>
/// The per-run state of one subject of the engine, reached through <see cref="App.System{T}"/>. The callbacks are
/// listed in the order of a frame.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Within a phase, lower runs first.</summary>
    public virtual int Order => 0;

    /// <summary>Before anything else: devices are read here.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>After the behaviours' fixed step.</summary>
    protected internal virtual void FixedStep() { }

    /// <summary>After the starts and before the behaviours' frame: interface events are sent here.</summary>
    protected internal virtual void BeforeFrame() { }

    /// <summary>After the behaviours' frame and the coroutines.</summary>
    protected internal virtual void Animate() { }

    /// <summary>After the behaviours' late frame: layout and cameras settle here.</summary>
    protected internal virtual void AfterFrame() { }

    protected internal virtual void EndFrame() { }

    /// <summary>When the run ends, after every entity is gone.</summary>
    protected internal virtual void Shutdown() { }
}
