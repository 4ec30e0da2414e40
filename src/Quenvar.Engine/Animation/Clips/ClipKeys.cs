/*
 * Turns written keys, or curves made in code, into pairs of a PropertyPath and a KeyCurve. Read
 * parses each entry's name and passes its value to ReadCurve, which builds the keys with ReadKey
 * and ReadValue. Values are packed into a Vector4, so that numbers, flags, vectors and colours
 * share one kind of curve.
 */
namespace Quenvar.Engine;

/// <summary>The curves of a clip, written as <c>property: { time: value, time ease: value }</c> or <c>property: constant</c>.</summary>
public sealed class ClipKeys : IContentValue<ClipKeys>
{
    private ClipKeys((PropertyPath Property, KeyCurve Curve)[] curves)
    {
        Curves = curves;
        // Without curves DefaultIfEmpty supplies 0, where Max alone would throw.
        End = curves.Select(entry => entry.Curve.End).DefaultIfEmpty().Max();
    }

    public static ClipKeys None { get; } = new([]);

    internal (PropertyPath Property, KeyCurve Curve)[] Curves { get; }
    internal float End { get; }

    /// <summary>Keys made in code, which follow the curves' eases.</summary>
    public static ClipKeys Of(params (string Property, Curve Curve)[] curves) =>
        new([
            .. curves.Select(entry =>
                (
                    PropertyPath.Parse(entry.Property, new ContentScalar(entry.Property, default)),
                    new KeyCurve([
                        .. entry.Curve.Keys.Select(key => new KeyCurve.Key(key.Time, new(key.Value), new(key.Ease))),
                    ])
                )
            ),
        ]);

    public static ClipKeys Read(ContentNode node, ContentReader reader) =>
        new([
            .. reader
                .Body(node)
                .Entries.Select(entry => (PropertyPath.Parse(entry.Key, entry.Value), ReadCurve(entry.Value, reader))),
        ]);

    /// <summary>
    /// A constant becomes one key at time 0, whose value KeyCurve holds at all times. Keys may be
    /// written in any order, but KeyCurve's binary search needs them sorted.
    /// </summary>
    private static KeyCurve ReadCurve(ContentNode node, ContentReader reader) =>
        node switch
        {
            ContentMap { Entries.Count: 0 } => throw node.Fault("expected at least one key"),
            ContentMap keys => new([.. keys.Entries.Select(entry => ReadKey(entry, reader)).OrderBy(key => key.Time)]),
            _ => new([new KeyCurve.Key(0, ReadValue(node, reader), null)]),
        };

    private static KeyCurve.Key ReadKey(ContentEntry entry, ContentReader reader)
    {
        string[] words = entry.Key.Split(' ', 2, StringSplitOptions.TrimEntries);
        // The key "0.5 spline" gives the time 0.5 and a spline. A flag that names no shape gets
        // Ease.Step, and null leaves other keys to the usual shape passed to ValueAt.
        KeyShape? shape =
            words.Length > 1 ? KeyShape.Read(Word(1), reader)
            : entry.Value is ContentScalar { Text: "true" or "false" } ? new KeyShape(Ease.Step)
            : null;
        return new KeyCurve.Key(Word(0).AsFloat(), ReadValue(entry.Value, reader), shape);

        ContentScalar Word(int index) => new(words[index], entry.Value.Location);
    }

    /// <summary>
    /// A flag fills all four components, so any axis finds it. Shorter vectors are padded: (3, 4)
    /// becomes (3, 4, 0, 1).
    /// </summary>
    private static Vector4 ReadValue(ContentNode node, ContentReader reader) =>
        node switch
        {
            ContentScalar { Text: "true" or "false" } => new(node.AsBool() ? 1 : 0),
            ContentScalar scalar when scalar.Text.Contains('#') => Color.Read(scalar, reader).ToVector(),
            ContentList { Count: 2 } => new(Vector2.Create(node.AsFloats(2)), 0, 1),
            ContentList { Count: 3 } => new(node.AsVector3(), 1),
            _ => Vector4.Create(node.AsFloats(4)),
        };
}
