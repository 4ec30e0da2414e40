/// <summary>Times the change of look between the Normal and the Plan world.</summary>
public sealed class StageFilterManager : Behaviour
{
    private const float SettleSeconds = 1;

    public required StageFilterConfig config;

    /// <summary>Faded in by the power areas while the power is aimed.</summary>
    public PostVolume? powerFilter;

    public void LerpToPlanMode(Action callback) =>
        StartCoroutine(Change(toPlan: true, config.lerpToPlanModeTime, config.lerpToPlanModeCurve, callback));

    public void LerpToNormalMode(Action callback) =>
        StartCoroutine(Change(toPlan: false, config.lerpToNormalModeTime, config.lerpToNormalModeCurve, callback));

    private static IEnumerator<Wait> Change(bool toPlan, float duration, Curve curve, Action callback)
    {
        if (StageMaterialController.Instance is { } look)
        {
            look.isReverseEffect = !toPlan;
            for (var elapsed = 0f; elapsed < duration; )
            {
                yield return Wait.Frame;
                elapsed += Time.Delta;
                var progress = curve.Evaluate(Maths.Clamp01(elapsed / duration));
                look.range = toPlan ? progress : 1 - progress;
            }

            // The controller comes to rest only on exactly 0 or 1, whatever the curve's last value was.
            var end = toPlan ? 1f : 0f;
            if (look.range != end)
                (look.range, look.isEndModeChange) = (end, false);
            if (toPlan)
                yield return Wait.Until(() => look.isEndModeChange);
        }
        yield return Wait.Seconds(SettleSeconds);
        callback();
    }
}
