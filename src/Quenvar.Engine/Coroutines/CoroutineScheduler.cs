/*
 * Walks by index up to the starting count, so coroutines added meanwhile are left for later, and
 * removes ended ones only after the pass.
 */
namespace Quenvar.Engine;

/// <summary>Resumes a run's coroutines, oldest first.</summary>
internal sealed class CoroutineScheduler
{
    private readonly List<Coroutine> coroutines = [];

    public void Add(Coroutine coroutine) => coroutines.Add(coroutine);

    public void Resume(WaitKind phase)
    {
        for (int index = 0, count = coroutines.Count; index < count; index++)
            coroutines[index].ResumeIfDue(phase);
        coroutines.RemoveAll(static coroutine => !coroutine.IsRunning);
    }
}
