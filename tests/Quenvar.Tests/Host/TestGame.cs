using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Quenvar.Tests;

/// <summary>
/// The real game on the real content without a window: a counted clock, scripted devices and a temporary data folder.
/// An exception in any callback fails the test at the end of its frame.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private bool hasFailed;

    private TestGame(Func<AppOptions, AppOptions>? configure)
    {
        var options = new AppOptions
        {
            ContentFolder = QuenvarGame.FindContentFolder()!,
            DataFolder = Directory.CreateTempSubdirectory("quenvar-").FullName,
            Assemblies = [QuenvarGame.Assembly, typeof(TestGame).Assembly],
            Clock = () => new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddSeconds(Time.UnscaledNow),
            OpenLink = OpenedLinks.Add,
            Errors = Errors,
        };
        App = Begin(configure?.Invoke(options) ?? options);
    }

    public App App { get; private set; }

    /// <summary>Every line of the engine's log, whether or not the log is switched off.</summary>
    public List<string> Logged { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];
    public StringWriter Errors { get; } = new();

    /// <summary>A run with no scene.</summary>
    public static TestGame Empty(Func<AppOptions, AppOptions>? configure = null) => new(configure);

    /// <summary>A run with one scene, given as its list of entities: awake, and started by the first step.</summary>
    public static TestGame WithScene(string entities, Func<AppOptions, AppOptions>? configure = null)
    {
        var game = Empty(configure);
        game.LoadScene(entities);
        return game;
    }

    public void LoadScene(string entities, LoadMode mode = LoadMode.Single)
    {
        App.Content.Define(
            "scenes/Test",
            entities.StartsWith("entities:", StringComparison.Ordinal) ? entities : "entities:\n" + entities
        );
        Scenes.LoadNow("scenes/Test", mode);
        ThrowIfFaulted();
    }

    /// <summary>Quits, and begins an empty run on the same data folder.</summary>
    public void Restart(Func<AppOptions, AppOptions>? configure = null)
    {
        App.Dispose();
        ThrowIfFaulted();
        App = Begin(configure?.Invoke(App.Options) ?? App.Options);
    }

    public void Step(int frames = 1, float seconds = QuenvarGame.CountedFrame)
    {
        for (; frames > 0; frames--)
        {
            App.Step(seconds);
            ThrowIfFaulted();
        }
    }

    public void RunFor(float seconds) => Step(Maths.CeilToInt(seconds / QuenvarGame.CountedFrame));

    /// <summary>Steps until something holds, and fails if it does not within so many seconds of play.</summary>
    public void RunUntil(
        Func<bool> holds,
        float seconds = 60,
        [CallerArgumentExpression(nameof(holds))] string what = ""
    )
    {
        for (float left = seconds; !holds(); left -= QuenvarGame.CountedFrame)
        {
            Assert.True(left > 0, $"Waited {seconds} s in '{Scenes.Active.Name}' in vain for {what}");
            Step();
        }
    }

    /// <summary>The first active <typeparamref name="T"/>, on an entity of that name if one is given.</summary>
    public T Find<T>(string? name = null)
        where T : Behaviour =>
        Scenes.FindAll<T>().Find(found => name is null || found.Entity.Name == name)
        ?? throw new InvalidOperationException($"There is no active {typeof(T).Name} {name}.");

    public void Dispose()
    {
        App.Dispose();
        if (Directory.Exists(App.Options.DataFolder))
            Directory.Delete(App.Options.DataFolder, recursive: true);
        ThrowIfFaulted();
    }

    private App Begin(AppOptions options)
    {
        var app = new App(options);
        Log.Written.Add((_, line) => Logged.Add(line));
        return app;
    }

    private void ThrowIfFaulted()
    {
        if (hasFailed || App.Faults.First is not { } fault)
            return;

        hasFailed = true;
        ExceptionDispatchInfo.Throw(fault);
    }
}
