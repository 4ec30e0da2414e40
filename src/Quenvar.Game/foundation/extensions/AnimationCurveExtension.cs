public static class AnimationCurveExtension
{
    /// <summary>The curve with straight lines between its keys. Curves are shared, so it is a new one.</summary>
    public static Curve SetCurveLinear(this Curve curve)
    {
        var keys = new Curve.Key[curve.Keys.Count];
        for (var index = 0; index < keys.Length; index++)
        {
            var (time, value, _) = curve.Keys[index];
            keys[index] = CreateLinearTangentKeyFrame(time, value, ref keys[Math.Max(index - 1, 0)], index);
        }
        return new Curve(keys);
    }

    /// <summary>A key that is reached in a straight line from the previous one, which is turned to aim at it.</summary>
    public static Curve.Key CreateLinearTangentKeyFrame(float time, float value, ref Curve.Key prevKey, int keyIndex)
    {
        var slope = keyIndex > 0 && time != prevKey.Time ? (value - prevKey.Value) / (time - prevKey.Time) : 0;
        if (keyIndex > 0)
            prevKey = prevKey with { OutTangent = slope };
        return new Curve.Key(time, value) { InTangent = slope, OutTangent = 0 };
    }
}
