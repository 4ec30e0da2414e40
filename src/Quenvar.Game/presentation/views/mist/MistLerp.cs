/// <summary>Glides the shown front of a mist to a place in real time, for cutscenes.</summary>
public sealed class MistLerp : Behaviour
{
    public float lerpTime = 1;
    public List<MistTimeModeMaterialOverrideGlobalSetter> mists = [];

    private Coroutine? running;

    public void LerpTo(float target)
    {
        if (mists.Count == 0)
            return;
        // Stops a glide still under way, or two coroutines would write different values to the
        // same mists.
        running?.Stop();
        // The first mist's value is the start for all, so mists that differ jump together on the
        // first step.
        running = StartCoroutine(Glide(mists[0].value, target));
    }

    private IEnumerator<Wait> Glide(float start, float target)
    {
        var elapsed = 0f;
        do
        {
            yield return Wait.Frame;
            elapsed = MathF.Min(elapsed + Time.Delta, lerpTime);
            // The last step takes the target exactly, and a lerpTime of 0 gets there after one
            // frame without mapping over an empty range.
            var value = elapsed < lerpTime ? MathFinder.GetMappingValue(elapsed, 0, lerpTime, start, target) : target;
            foreach (var mist in mists)
                mist.value = value;
        } while (elapsed < lerpTime);
    }
}
