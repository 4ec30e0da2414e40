namespace Quenvar.Engine;

/// <summary>
/// A value over time that holds its ends. Content writes the name of an <see cref="Ease"/> (0 to 1 over 0 to 1), a
/// constant, or a list of keys <c>[time, value]</c>, each with an optional ease for the way to it.
/// </summary>
public sealed class Curve(params Curve.Key[] keys) : IContentValue<Curve>
{
    public static Curve Linear { get; } = Of(Ease.Linear);
    public static Curve Smooth { get; } = Of(Ease.Smooth);

    public IReadOnlyList<Key> Keys => keys;
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Of(Ease ease) => new(new Key(0, 0), new Key(1, 1, ease));

    public static Curve Constant(float value) => new(new Key(0, value));

    public static Curve Read(ContentNode node, ContentReader reader)
    {
        if (node is ContentScalar scalar)
            return scalar.Text is [>= 'A', ..] ? Of(reader.Read<Ease>(node)) : Constant(node.AsFloat());

        var keys = reader.Read<Key[]>(node);
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw node.Fault("expected keys in order of time");
        return new Curve(keys);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time < keys[0].Time)
            return keys[0].Value;

        for (int index = 1; index < keys.Length; index++)
        {
            var (from, to) = (keys[index - 1], keys[index]);
            if (time < to.Time)
                return Between(from, to, Maths.InverseLerp(from.Time, to.Time, time));
        }

        return keys[^1].Value;
    }

    private static float Between(Key from, Key to, float amount)
    {
        if (from.OutTangent is not { } leaving || to.InTangent is not { } arriving)
            return Maths.LerpUnclamped(from.Value, to.Value, to.Ease.Apply(amount));

        float rest = 1 - amount;
        float bend = (to.Time - from.Time) * amount * rest * (leaving * rest - arriving * amount);
        return Maths.LerpUnclamped(from.Value, to.Value, amount * amount * (3 - 2 * amount)) + bend;
    }

    /// <summary>Where two neighbours both give a slope, the curve follows those instead of the ease.</summary>
    public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Linear)
    {
        public float? InTangent { get; init; }
        public float? OutTangent { get; init; }
    }
}
