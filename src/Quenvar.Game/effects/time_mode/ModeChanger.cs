/// <summary>Previews the change between the worlds: each click runs it the other way.</summary>
public sealed class ModeChanger : Behaviour
{
    public required StageMaterialController controller;
    public float speed = 1;
    public Curve curve = Curve.Linear;

    protected override void OnStart() => controller.range = 0;

    protected override void OnFrame()
    {
        // A click counts only while the range is exactly 0 or 1, and starts from that end.
        if (InputChecker.leftClickDown && controller.range is 0 or 1)
            StartCoroutine(Change(controller.range == 0 ? 1 : -1));
    }

    private IEnumerator<Wait> Change(int direction)
    {
        // Progress is kept apart from the range, so the curve shapes the look without changing the
        // pace.
        for (float progress = controller.range; progress is >= 0 and <= 1; progress += Time.Delta * speed * direction)
        {
            controller.range = curve.Evaluate(progress);
            yield return Wait.Frame;
        }
        // Lands exactly on the end, which the next click requires.
        controller.range = direction > 0 ? 1 : 0;
    }
}
