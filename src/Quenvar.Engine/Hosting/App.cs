namespace Quenvar.Engine;

/// <summary>
/// One run of the game. All state that looks static lives here, and the current run is per thread, so that runs
/// neither leak into each other nor have to take turns.
/// </summary>
public sealed partial class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly List<EngineSystem> systems = [];
    private readonly ContentLibrary content;
    private readonly DataFolder data;
    private readonly Random random;
    private readonly EventList quitting = new();
    private object?[] slots = new object?[256];
    private bool isQuitting;

    /// <summary>Begins a run and makes it the calling thread's current one.</summary>
    public App(AppOptions options)
    {
        Options = options;
        current = this;
        content = new ContentLibrary(options.ContentFolder, options.Assemblies);
        data = new DataFolder(options.DataFolder);
        random = new Random(options.Seed);
        Faults = new FaultReporter(options.Errors, data);
    }

    public static App Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public static Platform Platform => Current.Options.Platform;
    public static bool IsDevelopment => Current.Options.IsDevelopment;
    public static bool IsDemo => Current.Options.IsDemo;
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static ContentLibrary Content => Current.content;
    public static DataFolder Data => Current.data;
    public static Random Random => Current.random;
    public static DateTime UtcNow => Current.Options.Clock();
    public static EventList Quitting => Current.quitting;

    public AppOptions Options { get; }
    public FaultReporter Faults { get; }

    /// <summary>Set by <see cref="Quit"/>; the host ends the run after the frame.</summary>
    public bool IsQuitRequested { get; private set; }

    internal GameClock Clock { get; } = new();
    internal SceneSet Scenes { get; } = new();
    internal BehaviourScheduler Behaviours { get; } = new();
    internal CoroutineScheduler Coroutines { get; } = new();

    /// <summary>This run's one <typeparamref name="T"/>, made on first use.</summary>
    public static T System<T>()
        where T : EngineSystem, new() => SystemSlot<T>.Slot.Value;

    public static void Quit() => Current.IsQuitRequested = true;

    public static bool IsWebLink(string? address) => ParseWebLink(address) is not null;

    /// <summary>Opens an http or https address in the player's browser; anything else is refused.</summary>
    public static bool OpenLink(string? address)
    {
        if (ParseWebLink(address) is not { } link)
            return false;

        Current.Options.OpenLink(link);
        return true;
    }

    /// <summary>Runs a callback so that an exception in it is reported and the frame goes on.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception fault)
        {
            Current.Faults.Report(fault);
        }
    }

    /// <summary>Ends the run: quit callbacks, then every entity's disable and destroy, then the systems.</summary>
    public void Dispose()
    {
        if (isQuitting)
            return;

        var outer = current;
        current = this;
        isQuitting = true;
        Behaviours.Run(Callback.Quit);
        Guard(quitting, static list => list.Raise());
        Scenes.UnloadAll();
        RunSystems(static system => system.Shutdown());
        current = outer == this ? null : outer;
    }

    internal object? GetSlot(int index) => index < slots.Length ? slots[index] : null;

    internal void SetSlot(int index, object value)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        slots[index] = value;
    }

    private static Uri? ParseWebLink(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" ? link : null;

    private static class SystemSlot<T>
        where T : EngineSystem, new()
    {
        public static readonly RunLocal<T> Slot = new(() =>
        {
            var system = new T();
            var systems = Current.systems;
            systems.Insert(systems.FindLastIndex(other => other.Order <= system.Order) + 1, system);
            return system;
        });
    }
}
