/*
 * Turns markup into plain text plus one style per UTF-16 unit, so an index into Plain also serves
 * Styles. Parse walks the tag matches from left to right, appending the text between them in the
 * current style, which Restyle changes at each opening tag.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quenvar.Engine;

/// <param name="Color">Takes the place of the label's colour.</param>
/// <param name="Sprite">The name of the picture that stands in for the character.</param>
public readonly record struct TextStyle(bool Bold, bool Italic, float Scale, Color? Color, string? Sprite);

/// <summary>A text without its tags, and the style that they give each character.</summary>
public sealed partial record RichText(string Plain, TextStyle[] Styles)
{
    public const char SpriteCharacter = '\uFFFC';

    public static RichText Literal(string text, TextStyle style) => new(text, [.. text.Select(_ => style)]);

    /// <summary>Reads <c>b</c>, <c>i</c>, <c>color</c>, <c>size</c>, <c>br</c> and <c>sprite</c>; anything else is text.</summary>
    public static RichText Parse(string markup, TextStyle style)
    {
        var plain = new StringBuilder();
        var styles = new List<TextStyle>();
        // Holds the style to return to for each open tag. Closing tags pop it without comparing
        // names, so </i> also ends a <b>; with nothing open, the style stays.
        var outer = new Stack<TextStyle>();
        var read = 0;

        foreach (Match tag in Tag().Matches(markup))
        {
            Append(markup[read..tag.Index], style);
            read = tag.Index + tag.Length;
            var (name, value) = (tag.Groups["name"].Value, tag.Groups["value"].Value);

            if (tag.Groups["closing"].Success)
                style = outer.TryPop(out var previous) ? previous : style;
            else if (name == "br")
                Append("\n", style);
            else if (name == "sprite name")
                Append(SpriteCharacter.ToString(), style with { Sprite = value });
            else
            {
                // Pushed even if Restyle cannot read the value and changes nothing; otherwise that
                // tag's closing would end the one around it.
                outer.Push(style);
                style = Restyle(style, name, value);
            }
        }
        Append(markup[read..], style);
        return new RichText(plain.ToString(), [.. styles]);

        void Append(string text, TextStyle with)
        {
            plain.Append(text);
            styles.AddRange(Enumerable.Repeat(with, text.Length));
        }
    }

    /// <summary>
    /// A size replaces the scale instead of multiplying it: 50% inside 150% gives 0.5, not 0.75.
    /// </summary>
    static TextStyle Restyle(TextStyle style, string tag, string value) =>
        tag switch
        {
            "b" => style with { Bold = true },
            "i" => style with { Italic = true },
            "color" when Color.TryParse(value, out var color) => style with { Color = color },
            "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var percent) => style with
            {
                Scale = percent / 100,
            },
            _ => style,
        };

    /// <summary>
    /// Names match in lower case only, and a value ends at a quote or &gt;.
    /// </summary>
    [GeneratedRegex("""<(?<closing>/)?(?<name>br|b|i|color|size|sprite name)(\s*=\s*"?(?<value>[^">]*)"?)?>""")]
    private static partial Regex Tag();
}
