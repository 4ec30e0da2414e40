/*
 * Prints a name and a value for each figure whose name contains one of the arguments, or for the
 * whole table when there are none. A figure is measured just before its line is printed, unless an
 * earlier one has already done the work. On builds a stage for one measurement and disposes of it
 * afterwards.
 */
using Quenvar.Bench;

// dotnet run -c Release --project bench [-- FIGURE...], where a figure is named in full or by a part of its name
const int Side = 24;
const int Horizon = 600;

// Both step figures read this pair, so the two stages are measured once, and not at all when
// neither figure is asked for.
var steps = new Lazy<(double Microseconds, double Growth)>(() =>
    StepGrowth.Measure(Maze.Write(Side, Horizon), Maze.Write(Side * 2, Horizon))
);
var seek = new Lazy<double>(() => On(Side, Horizon, stage => stage.SeekMilliseconds()));

(string Name, Func<double> Measure)[] figures =
[
    ("step_us", () => steps.Value.Microseconds),
    ("step_growth", () => steps.Value.Growth),
    ("replan_ms", () => On(Side, Horizon, stage => stage.ReplanMilliseconds())),
    ("seek_ms", () => seek.Value),
    ("seek_growth", () => On(Side, Horizon * 10, stage => stage.SeekMilliseconds()) / seek.Value),
    ("frame_ms", () => On(Side, Horizon, stage => stage.FrameMilliseconds())),
    ("idle_bytes", () => On(Side, Horizon, stage => stage.IdleBytes())),
    (
        "history_mb",
        () => (On(Side, Horizon + 1, stage => stage.HeldBytes()) - On(Side, 1, stage => stage.HeldBytes())) / (1 << 20)
    ),
    ("load_ms", () => On(Side, Horizon, stage => stage.LoadMilliseconds())),
];

foreach (var (name, measure) in figures)
{
    if (args.Length == 0 || args.Any(wanted => name.Contains(wanted, StringComparison.Ordinal)))
        Console.WriteLine($"{name} {measure():0.###}");
}

static double On(int side, int horizon, Func<BenchStage, double> measure)
{
    using var stage = new BenchStage(Maze.Write(side, horizon));
    return measure(stage);
}
