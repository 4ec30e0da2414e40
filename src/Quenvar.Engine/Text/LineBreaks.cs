using System.Globalization;
using ICU4N.Text;

namespace Quenvar.Engine;

public static class LineBreaks
{
    /// <summary>Loads the Thai dictionary and the punctuation rules in the background, ahead of their first use.</summary>
    public static void Warm() => Task.Run(() => Find("ภาษาไทย、日本語"));

    /// <summary>For each character, whether a line may begin with it.</summary>
    public static bool[] Find(string text)
    {
        var breaks = new bool[text.Length];
        if (!text.Any(IsWrittenWithoutSpaces))
        {
            for (var i = 1; i < text.Length; i++)
                breaks[i] = text[i - 1] is ' ' or '-' or '\u200B' && text[i] != ' ';
            return breaks;
        }

        var iterator = BreakIterator.GetLineInstance(CultureInfo.InvariantCulture);
        iterator.SetText(text);
        for (var i = iterator.Next(); i != BreakIterator.Done && i < text.Length; i = iterator.Next())
            breaks[i] = true;
        return breaks;
    }

    static bool IsWrittenWithoutSpaces(char c) => c is (>= '\u0E00' and <= '\u0E7F') or (>= '\u3000' and <= '\u9FFF');
}
