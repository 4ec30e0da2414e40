using Quenvar.Bench;

// dotnet run -c Release --project bench
const int Side = 24;
const int Horizon = 600;

double step = On(Side, Horizon, stage => stage.StepMicroseconds());
Print("step_us", step);
Print("step_growth", On(Side * 2, Horizon, stage => stage.StepMicroseconds()) / step);
Print("replan_ms", On(Side, Horizon, stage => stage.ReplanMilliseconds()));

double seek = On(Side, Horizon, stage => stage.SeekMilliseconds());
Print("seek_ms", seek);
Print("seek_growth", On(Side, Horizon * 10, stage => stage.SeekMilliseconds()) / seek);
Print("frame_ms", On(Side, Horizon, stage => stage.FrameMilliseconds()));
Print("idle_bytes", On(Side, Horizon, stage => stage.IdleBytes()));
Print(
    "history_mb",
    (On(Side, Horizon + 1, stage => stage.HeldBytes()) - On(Side, 1, stage => stage.HeldBytes())) / (1 << 20)
);
Print("load_ms", On(Side, Horizon, stage => stage.LoadMilliseconds()));

static double On(int side, int horizon, Func<BenchStage, double> measure)
{
    using var stage = new BenchStage(Maze.Write(side, horizon));
    return measure(stage);
}

static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");
