/*
 * Holds a colour as four floats and reads it from content. Read tries a list of numbers, then hex
 * text through TryParse, then a reference to a palette entry, which it follows and reads in turn.
 * The arithmetic goes through Vector4 and does not clamp the channels, so values outside 0 to 1
 * can occur.
 */
using System.Globalization;

namespace Quenvar.Engine;

/// <summary>
/// An sRGB colour with straight alpha. Content writes "#rgb", "#rrggbb" (either with alpha), a list of three or four
/// numbers, or the id of a colour in a palette file.
/// </summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IContentValue<Color>
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>
    /// Scales the alpha along with the other channels; WithAlpha changes the alpha alone.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    public static Color From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    public static Color Lerp(Color from, Color to, float amount) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(amount)));

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (
            text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint packed)
        )
            return false;

        int bits = digits.Length > 4 ? 8 : 4;
        uint full = (1u << bits) - 1;
        // Lengths 3 and 6 lack alpha, so a full one is appended. "#fb3" becomes 0xfb3f with 4 bits
        // a channel, which gives 15/15, 11/15, 3/15 and an alpha of 1.
        if (digits.Length % 3 == 0)
            packed = packed << bits | full;
        color = new Color(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;

        // Place counts from the lowest bits, where the alpha lies. Dividing by full brings short
        // and long forms to the same value: b/15 equals bb/255.
        float Channel(int place) => (packed >> place * bits & full) / (float)full;
    }

    /// <summary>
    /// A reference needs text before its '#'. Malformed hex such as "#xyz" has it at index 0 and so
    /// ends in the fault.
    /// </summary>
    public static Color Read(ContentNode node, ContentReader reader) =>
        node switch
        {
            ContentList { Count: 3 or 4 } list => new Color(
                list[0].AsFloat(),
                list[1].AsFloat(),
                list[2].AsFloat(),
                list.Count == 4 ? list[3].AsFloat() : 1
            ),
            ContentScalar scalar when TryParse(scalar.Text, out var color) => color,
            ContentScalar scalar when scalar.Text.IndexOf('#') > 0 => reader.Library.Nested(
                scalar,
                () => Read(reader.Library.Follow(scalar), reader)
            ),
            _ => throw node.Fault("expected a colour such as \"#ffb733\", [1, 0.7, 0.2] or a palette's file#key"),
        };

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
