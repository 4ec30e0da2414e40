namespace Quenvar.Engine;

/// <summary>The keys of one property in the order of their times. The first and last values hold before and after.</summary>
internal sealed class KeyCurve(KeyCurve.Key[] keys)
{
    public float End => keys[^1].Time;

    public Vector4 ValueAt(float time, KeyShape usual)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= End)
            return keys[^1].Value;

        var (before, after) = (0, keys.Length - 1);
        while (after - before > 1)
        {
            var middle = (before + after) / 2;
            (before, after) = keys[middle].Time <= time ? (middle, after) : (before, middle);
        }
        var (from, to) = (keys[before], keys[after]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var shape = to.Shape ?? usual;
        if (!shape.IsSpline)
            return from.Value + (to.Value - from.Value) * shape.Ease.Apply(t);
        var bend = (SlopeAt(before) * (1 - t) - SlopeAt(after) * t) * (span * t * (1 - t));
        return from.Value + (to.Value - from.Value) * (t * t * (3 - 2 * t)) + bend;
    }

    /// <summary>The harmonic mean of the slopes on either side, and level at ends and turns, so a spline never overshoots a key.</summary>
    private Vector4 SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return default;
        var (a, b) = (SlopeAfter(index - 1), SlopeAfter(index));
        return Vector4.GreaterThan(a * b, Vector4.Zero) & (2 * a * b / (a + b));
    }

    private Vector4 SlopeAfter(int index) =>
        (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);

    public readonly record struct Key(float Time, Vector4 Value, KeyShape? Shape);
}
