using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Quenvar.Bench;

/// <summary>
/// A step on a stage and on one with four times as much of everything, measured in turns: whatever else the machine
/// does at the time slows both alike, and both run the same optimised code, since the warm-up also takes turns.
/// </summary>
static class StepGrowth
{
    const int Rounds = 51;

    // Several horizons of the smaller stage and a few of the larger, so that the two take about as long.
    static readonly TimeSpan Sample = TimeSpan.FromMilliseconds(25);

    /// <summary>The median step on the smaller stage, and the median of the larger one's step over it in each round.</summary>
    public static (double Microseconds, double Growth) Measure(string small, string large)
    {
        using var one = new StageThread(small);
        using var four = new StageThread(large);
        BenchStage.WarmUp(() =>
        {
            one.Ask(stage => stage.StepMicroseconds(Sample));
            four.Ask(stage => stage.StepMicroseconds(Sample));
        });

        var steps = new double[Rounds];
        var growths = new double[Rounds];
        for (int round = 0; round < Rounds; round++)
        {
            // Each goes first as often as the other, should the first of a round fare differently.
            double larger;
            if (round % 2 == 0)
            {
                steps[round] = one.Ask(stage => stage.StepMicroseconds(Sample));
                larger = four.Ask(stage => stage.StepMicroseconds(Sample));
            }
            else
            {
                larger = four.Ask(stage => stage.StepMicroseconds(Sample));
                steps[round] = one.Ask(stage => stage.StepMicroseconds(Sample));
            }
            growths[round] = larger / steps[round];
        }
        return (BenchStage.Median(steps), BenchStage.Median(growths));
    }

    /// <summary>A stage on a thread of its own, since a run of the game belongs to the thread that began it.</summary>
    sealed class StageThread : IDisposable
    {
        readonly BlockingCollection<Action> work = [];
        readonly Thread thread;
        BenchStage? stage;

        public StageThread(string map)
        {
            // In the background, so that a stage that fails to load does not keep the benchmark from ending.
            thread = new Thread(() =>
            {
                foreach (var action in work.GetConsumingEnumerable())
                    action();
            })
            {
                IsBackground = true,
            };
            thread.Start();
            Ask(_ => stage = new BenchStage(map));
        }

        /// <summary>Runs on the stage's thread, and waits for the answer.</summary>
        public T Ask<T>(Func<BenchStage, T> question)
        {
            T answer = default!;
            ExceptionDispatchInfo? fault = null;
            using var answered = new ManualResetEventSlim();
            work.Add(() =>
            {
                try
                {
                    answer = question(stage!);
                }
                catch (Exception exception)
                {
                    fault = ExceptionDispatchInfo.Capture(exception);
                }
                finally
                {
                    answered.Set();
                }
            });
            answered.Wait();
            fault?.Throw();
            return answer;
        }

        public void Dispose()
        {
            if (stage is not null)
                Ask(stage =>
                {
                    stage.Dispose();
                    return 0;
                });
            work.CompleteAdding();
            thread.Join();
        }
    }
}
