/*
 * Checks how text is broken into lines, parsed for tags, fitted into a label and covered by the
 * fonts. The first two work on plain strings without a game, while the label and font tests start
 * one, for a scene or for the content files.
 */
namespace Quenvar.Tests;

public sealed class TextTests
{
    [Theory]
    [InlineData("one two-three", "one |two-|three")]
    [InlineData("ภาษาไทยง่าย", "ภาษา|ไทย|ง่าย")]
    [InlineData("猫が、鳴く。", "猫|が、|鳴|く。")]
    [InlineData("고양이 울음", "고양이 |울음")]
    public void Lines_break_where_the_language_allows(string text, string pieces)
    {
        var breaks = LineBreaks.Find(text);

        // A true entry at i means a line may start with that letter, so the bar goes in front of
        // it. Spaces and hyphens stay at the end of the piece before.
        Assert.Equal(pieces, string.Concat(text.Select((letter, i) => breaks[i] ? $"|{letter}" : $"{letter}")));
    }

    [Fact]
    public void Tags_style_what_they_enclose_and_anything_else_is_text()
    {
        // The unknown tag <2> stays as text, while the closing tag without an opening one
        // vanishes. The sprite becomes a single character and the break a newline.
        var text = RichText.Parse(
            "a<b>b<color=#f00>c</color></b><sprite name=menu><br>1 <2> </i>",
            new(false, false, 1, null, null)
        );

        Assert.Equal($"abc{RichText.SpriteCharacter}\n1 <2> ", text.Plain);
        // Styles run parallel to the plain text, so these four belong to a, b, c and the sprite.
        Assert.Equal([false, true, true, false], text.Styles[..4].Select(style => style.Bold));
        Assert.Equal([null, null, new Color(1, 0, 0), null], text.Styles[..4].Select(style => style.Color));
        Assert.Equal("menu", text.Styles[3].Sprite);
    }

    /// <summary>
    /// The three cases are a text that fits at full size, one that fits once shrunk, and one that
    /// is still too long at the least size.
    /// </summary>
    [Theory]
    [InlineData("Cat", false, true)]
    [InlineData("Uhrmacherwerkstatt", true, true)]
    [InlineData("Far too many words for so small a box to hold, however small they are written", true, false)]
    public void A_label_shrinks_until_it_fits_and_no_further_than_its_least_size(string text, bool shrinks, bool fits)
    {
        using var game = TestGame.WithScene(
            $"- {{ Canvas: , children: [{{ Box: {{ size: [160, 40] }}, Label: {{ text: '{text}' }} }}] }}"
        );
        var label = game.Find<Label>();

        Assert.Equal((shrinks, fits), (label.ShownSize < label.Size, label.Fits));
        Assert.InRange(label.ShownSize, label.MinSize, label.Size);
    }

    [Fact]
    public void The_fonts_have_every_character_of_the_text_table()
    {
        using var game = TestGame.Empty();

        // Runes keep characters outside the basic plane whole, where single chars would split
        // them. Line breaks and other control characters below the space need no glyph.
        var missing = File.ReadAllText(App.Content.PathOf("text/texts.csv"))
            .EnumerateRunes()
            .Distinct()
            .Where(rune => rune.Value >= ' ' && !Font.Default.Covers(rune.Value));

        Assert.Equal("", string.Concat(missing));
    }
}
