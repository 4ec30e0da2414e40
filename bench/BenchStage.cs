using System.Diagnostics;
using System.Runtime;

namespace Quenvar.Bench;

/// <summary>The real game without a window, planning one stage. Each figure is a median after warm-up.</summary>
sealed class BenchStage : IDisposable
{
    const string Id = "stages/Bench";
    static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(2);

    // Warm-up lasts until nothing has been compiled for a while, which is when the hot code has been optimised, as
    // long as the runtime does not put the optimising off: the project file sees to that.
    static readonly TimeSpan Quiet = TimeSpan.FromSeconds(2);
    static readonly TimeSpan LongestWarmUp = TimeSpan.FromSeconds(30);

    static readonly float[] SeekFractions = RandomFractions(201);

    readonly Random random = new(1);
    readonly App app;

    public BenchStage(string stage)
    {
        app = new App(
            new AppOptions
            {
                ContentFolder = QuenvarGame.FindContentFolder()!,
                DataFolder = Directory.CreateTempSubdirectory("quenvar-").FullName,
                Assemblies = [QuenvarGame.Assembly],
                StartScene = Id,
                IsDevelopment = true,
            }
        );
        App.Content.Define(Id, stage);
        Scenes.LoadNow(QuenvarGame.BootstrapScene);
        RunUntil(() => GameManager.Instance is { isGameStarted: true });
        Settle();
    }

    static ProcessManager Process => Current<ProcessManager>.Required;
    static RenderManager Shown => Current<RenderManager>.Required;

    /// <summary>
    /// Microseconds a step, snapshots included, over whole horizons from the start until the steps have taken at least
    /// <paramref name="least"/>. Going back to the start before each is not counted. The thread's own clock times them,
    /// so that whatever else runs on the core is left out.
    /// </summary>
    public double StepMicroseconds(TimeSpan least)
    {
        double spent = 0;
        long steps = 0;
        do
        {
            Process.GoToTimeslot(0);
            Process.TrimSnapshotsAfter(0);
            Process.PrepareProcess();
            double began = ThreadClock.Now();
            Process.ProcessNext(Process.maxTimeslot);
            spent += ThreadClock.Now() - began;
            steps += Process.maxTimeslot;
        } while (spent < least.TotalSeconds);
        return spent * 1e6 / steps;
    }

    /// <summary>A walk of ten to twenty squares, ordered somewhere in a stage that is simulated to its horizon.</summary>
    public double ReplanMilliseconds() =>
        Median(
            prepare: () =>
            {
                Show(0);
                Current<PlayerManager>.Required.SelectedPlayerInput!.Trim();
                RunUntil(() => Process.currentTimeslot >= Process.maxTimeslot);
                Show(random.Next(Process.maxTimeslot / 2));
            },
            () =>
                Current<PlayerManager>.Required.SelectedPlayerInput!.MoveTo(
                    CellFinder.GetCell(new Vector3(random.Next(10, 21), 0, 0))!
                )
        );

    /// <summary>
    /// With the frame that follows, since the cones of view are cut only then. The seeks go round one list of
    /// fractions of the horizon, and those measured are the whole list once, whatever the warm-up took: two horizons
    /// then compare like with like.
    /// </summary>
    public double SeekMilliseconds()
    {
        int next = 0;
        return Median(
            prepare: () => { },
            () =>
            {
                Show(SeekFractions[next++ % SeekFractions.Length] * Process.maxTimeslot);
                Step();
            },
            samples: SeekFractions.Length
        );
    }

    public double FrameMilliseconds() => Median(prepare: () => PointAt(random.Next(24), random.Next(2)), Step);

    public double IdleBytes()
    {
        PointAt(12, 0);
        Settle();
        return Median(() =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
    }

    public double HeldBytes() => GC.GetTotalMemory(forceFullCollection: true);

    /// <summary>Through the scene manager, so with the unloading and the collection that a player waits for too.</summary>
    public double LoadMilliseconds() =>
        Median(
            prepare: () => { },
            () =>
            {
                var scenes = Current<GameSceneManager>.Required;
                var load = scenes.StartCoroutine(scenes.LoadSceneAsync(scenes.currentScene!));
                RunUntil(() => !load.IsRunning);
            }
        );

    public void Dispose()
    {
        app.Dispose();
        Directory.Delete(app.Options.DataFolder, recursive: true);
    }

    static double Median(Action prepare, Action work, int samples = 21) =>
        Median(
            () =>
            {
                prepare();
                long began = Stopwatch.GetTimestamp();
                work();
                return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            },
            samples
        );

    /// <summary>Of an odd number of samples.</summary>
    static double Median(Func<double> sample, int samples = 21)
    {
        WarmUp(() => sample());
        return Median(Enumerable.Range(0, samples).Select(_ => sample()));
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    /// <summary>Repeats the work until it has run for a while and nothing has been compiled for a while.</summary>
    public static void WarmUp(Action work)
    {
        var clock = Stopwatch.StartNew();
        var quiet = Stopwatch.StartNew();
        long compiled = JitInfo.GetCompiledMethodCount();
        while ((clock.Elapsed < WarmUpTime || quiet.Elapsed < Quiet) && clock.Elapsed < LongestWarmUp)
        {
            work();
            long now = JitInfo.GetCompiledMethodCount();
            if (now != compiled)
            {
                compiled = now;
                quiet.Restart();
            }
        }
    }

    static float[] RandomFractions(int count)
    {
        var random = new Random(2);
        return [.. Enumerable.Range(0, count).Select(_ => random.NextSingle())];
    }

    static void Show(float timeslot)
    {
        Shown.StopLerp(false);
        Shown.GetCurrentWorldRenderer().globalClock.Timeslot = timeslot;
    }

    static void PointAt(int x, int z) =>
        Input.Post(new MouseMoved(Camera.Main!.WorldToScreenPoint(new(x, 0, z)).AsVector2()));

    void Settle()
    {
        RunUntil(() => Process.currentTimeslot >= Process.maxTimeslot);
        float calm = Time.Now + 5;
        RunUntil(() => Time.Now > calm);
    }

    void RunUntil(Func<bool> holds)
    {
        while (!holds())
            Step();
    }

    void Step()
    {
        app.Step(QuenvarGame.CountedFrame);
        if (app.Faults.First is { } fault)
            throw new InvalidOperationException("The game failed.", fault);
    }
}
