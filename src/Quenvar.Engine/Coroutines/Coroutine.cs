/*
 * Drives a stack of iterators from one wait to the next. Create registers it with the scheduler,
 * Run starts it, and ResumeIfDue later continues it in the phase its wait belongs to. A normal end
 * resumes the waiters at once; a stop or fault drops them and disposes the iterators, leaving the
 * waiters to find out when they are next checked.
 */
namespace Quenvar.Engine;

/// <summary>
/// A running routine. It runs at once up to its first wait, and stops when its owner is destroyed or the owner's entity
/// is deactivated. Stopping runs its <c>finally</c> blocks.
/// </summary>
public sealed class Coroutine
{
    /// <summary>
    /// The innermost routine is on top, and the ones below wait for it to end.
    /// </summary>
    private readonly Stack<IEnumerator<Wait>> routines = new();
    private List<Coroutine>? waiters;
    private Wait wait;
    private int waitFrame;
    private double dueTime;
    private bool isExecuting;

    private Coroutine(IEnumerator<Wait> routine) => routines.Push(routine);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Whether it ended by being stopped or by a fault, not by reaching its end.</summary>
    public bool WasStopped { get; private set; }

    /// <summary>Stops it. Whoever waits on it resumes with the next frame's coroutines.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        // Cleared before disposal, so a finally block that calls Stop again returns at once.
        IsRunning = false;
        WasStopped = true;
        // While the body is running, its iterators cannot be disposed; Run does it once the body
        // has returned.
        if (!isExecuting)
            DisposeRoutines();
    }

    internal static Coroutine Create(IEnumerator<Wait> routine)
    {
        var coroutine = new Coroutine(routine);
        App.Current.Coroutines.Add(coroutine);
        return coroutine;
    }

    internal void ResumeIfDue(WaitKind phase)
    {
        // Every other kind of wait is checked in the frame phase.
        var ownPhase = wait.Kind is WaitKind.FixedStep or WaitKind.EndOfFrame ? wait.Kind : WaitKind.Frame;
        if (IsRunning && ownPhase == phase)
            Run(checkWait: true);
    }

    internal void Run(bool checkWait = false)
    {
        isExecuting = true;
        try
        {
            // Inside the try because a wait's condition is the caller's code and may throw too.
            if (!checkWait || IsWaitOver())
                RunToNextWait();
        }
        catch (Exception fault)
        {
            App.Current.Faults.Report(fault);
            Stop();
        }

        isExecuting = false;
        if (WasStopped)
            DisposeRoutines();
        else if (!IsRunning)
            ResumeWaiters();
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var routine = routines.Peek();
            if (!routine.MoveNext())
            {
                routines.Pop().Dispose();
                // Only ever clears the flag, so a routine that stopped the coroutine and then
                // ended does not revive it.
                IsRunning &= routines.Count > 0;
            }
            else if (routine.Current.Subject is IEnumerator<Wait> inner)
                routines.Push(inner);
            else if (BeginWait(routine.Current))
                return;
        }
    }

    private bool BeginWait(Wait next)
    {
        var clock = App.Current.Clock;
        wait = next;
        waitFrame = clock.FrameCount;
        dueTime = clock.Now + next.Duration;
        if (next.Subject is Coroutine { IsRunning: true } awaited)
            (awaited.waiters ??= []).Add(this);
        // These two always suspend, although IsWaitOver calls them over, since reaching their
        // phase is the whole wait. Other waits that are already over let the loop go on in the
        // same frame.
        return next.Kind is WaitKind.FixedStep or WaitKind.EndOfFrame || !IsWaitOver();
    }

    private bool IsWaitOver()
    {
        var clock = App.Current.Clock;
        return wait.Kind switch
        {
            WaitKind.Frame => clock.FrameCount > waitFrame,
            WaitKind.Seconds => clock.FrameCount > waitFrame && clock.Now >= dueTime,
            WaitKind.Until => ((Func<bool>)wait.Subject!)(),
            WaitKind.While => !((Func<bool>)wait.Subject!)(),
            WaitKind.Coroutine => wait.Subject is not Coroutine { IsRunning: true },
            _ => true,
        };
    }

    private void ResumeWaiters()
    {
        var resumed = waiters;
        waiters = null;
        resumed?.ForEach(static waiter => waiter.ResumeIfDue(WaitKind.Frame));
    }

    private void DisposeRoutines()
    {
        wait = default;
        waiters = null;
        // Innermost first, so inner finally blocks run before outer ones.
        while (routines.TryPop(out var routine))
            App.Guard(routine, static routine => routine.Dispose());
    }
}
