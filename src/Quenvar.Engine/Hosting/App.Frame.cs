/*
 * Runs one frame as a fixed sequence of phases. Step advances the clock first, because the
 * fixed-step loop and the time callbacks read depend on it, then alternates engine systems with
 * behaviours and coroutines. Systems and postponed actions go through Guard, so a throwing one is
 * reported and the rest still run.
 */
namespace Quenvar.Engine;

public sealed partial class App
{
    private readonly Queue<Action> postponed = new();
    private readonly List<EngineSystem> runningSystems = [];

    /// <summary>Runs an action at the start of the next frame.</summary>
    public static void NextFrame(Action action) => Current.postponed.Enqueue(action);

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        current = this;
        Clock.Advance(seconds);
        RunSystems(static system => system.BeginFrame());
        // The count is taken once, so an action that calls NextFrame again waits for the next
        // frame instead of looping here.
        for (int count = postponed.Count; count > 0; count--)
            Guard(postponed.Dequeue(), static action => action());

        while (Clock.TryBeginFixedStep())
        {
            Behaviours.Run(Callback.FixedStep);
            RunSystems(static system => system.FixedStep());
            Coroutines.Resume(WaitKind.FixedStep);
            Clock.EndFixedStep();
        }

        Behaviours.RunStarts();
        RunSystems(static system => system.BeforeFrame());
        Behaviours.Run(Callback.Frame);
        Coroutines.Resume(WaitKind.Frame);
        RunSystems(static system => system.Animate());
        Behaviours.Run(Callback.Animate);
        Behaviours.Run(Callback.LateFrame);
        Behaviours.RunStarts();
        Scenes.DestroyDoomed();
        RunSystems(static system => system.AfterFrame());
        Coroutines.Resume(WaitKind.EndOfFrame);
        Scenes.DestroyDoomed();
        RunSystems(static system => system.EndFrame());
    }

    private void RunSystems(Action<EngineSystem> phase)
    {
        // A system may bring another into being.
        runningSystems.Clear();
        runningSystems.AddRange(systems);
        // Walks the copy, so a system created during a phase first takes part in the next one.
        foreach (var system in runningSystems)
            Guard(system, phase);
    }
}
