using Vardelm.Quenvar.Render;

/// <summary>Runs the timeline beside it to its end on a left click and back on a right click, from wherever it is.</summary>
public class TestRenderTimelineController : Behaviour
{
    /// <summary>Whole timelines in a second.</summary>
    public float speed = 1;

    private Coroutine? timelineRoutine;

    private RenderTimelineController renderTimelineController => field ??= Require<RenderTimelineController>();

    protected override void OnStart() => renderTimelineController.normalizedTime = 0;

    protected override void OnFrame()
    {
        if (!InputChecker.leftClickDown && !InputChecker.rightClickDown)
            return;

        timelineRoutine?.Stop();
        timelineRoutine = StartCoroutine(InputChecker.leftClickDown ? Collapse() : Repair());
    }

    protected virtual IEnumerator<Wait> Collapse() => RunTo(1);

    protected virtual IEnumerator<Wait> Repair() => RunTo(0);

    private IEnumerator<Wait> RunTo(float end)
    {
        for (float share = (float)renderTimelineController.normalizedTime; share != end; )
        {
            share = Maths.MoveTowards(share, end, Time.Delta * speed);
            renderTimelineController.normalizedTime = share;
            yield return Wait.Frame;
        }
    }
}
