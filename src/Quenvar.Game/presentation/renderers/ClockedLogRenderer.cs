/// <summary>A renderer that looks its log up anew at every change of its object's clock.</summary>
public abstract class ClockedLogRenderer : RenderLogRendererAbstract
{
    public LocalClock? clock;

    public void SetClock(LocalClock localClock)
    {
        clock = localClock;
        localClock.onTimeslotChanged.Add(Show);

        // A reversed object begins where its logs end, and must stand there before the Normal world comes back.
        if (localClock.clockType == GameMode.Normal && entity.isReverse)
            GameManager.Instance?.onStartExecuteStart.Add(() => Show(localClock.Timeslot));
    }

    public void BindRenderManager() => RenderManager.Instance?.onUpdateRender.Add(TrySetFrame);

    /// <summary>After a new simulation the Plan world refreshes at once; the Normal world waits for its clock.</summary>
    public void TrySetFrame(float timeslot)
    {
        if (ShownTime.IsShownPlanClock(clock))
            Show(timeslot);
    }

    protected abstract void Show(float timeslot);
}
