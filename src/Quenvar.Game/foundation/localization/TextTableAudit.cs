/*
 * Reports the gaps and mistakes of the text table as content faults tied to a line. Audit reads
 * the table and passes it to Check, which parses it, groups the rows by key and runs FaultsOf on
 * each row. A table that is missing, unreadable or has an empty line yields a single fault
 * instead, since there are no rows to examine.
 */
using System.Text;
using Language = Vardelm.Localization.LocalizationManager.Language;

namespace Vardelm.Localization;

/// <summary>The content check of the text table. The game has no fall-back, so every gap would reach a player.</summary>
public sealed class TextTableAudit : IContentAudit
{
    private static readonly Language[] Languages = Enum.GetValues<Language>();

    public IEnumerable<ContentFault> Audit(ContentLibrary library)
    {
        string path = library.PathOf(TextTable.ContentPath);
        if (!File.Exists(path))
            return [At(1, "there is no text table, so no text could be shown")];
        string csv;
        try
        {
            csv = File.ReadAllText(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return [At(1, $"the text table could not be read: {failure.Message}")];
        }
        return Check(csv, Font.Default);
    }

    /// <param name="font">One that falls back on every shipped face.</param>
    public static List<ContentFault> Check(string csv, Font font)
    {
        try
        {
            var rows = TextTable.Parse(csv);
            // A lookup keeps rows that share a key, which FaultsOf needs to find duplicates.
            var byKey = rows.ToLookup(row => row.Key);
            return
            [
                .. rows.SelectMany(row =>
                    FaultsOf(row, byKey, font).Select(fault => At(row.Line, $"{row.Key}: {fault}"))
                ),
            ];
        }
        catch (TextTable.EmptyLineException empty)
        {
            return [At(empty.Line, "an empty line makes the whole table fail to load")];
        }
    }

    private static ContentFault At(int line, string message) => new(new(TextTable.ContentPath, line), message);

    private static IEnumerable<string> FaultsOf(TextTable.Row row, ILookup<string, TextTable.Row> byKey, Font font)
    {
        if (byKey[row.Key].Last() is var last && last != row)
            yield return $"the row is hidden by the one on line {last.Line}";
        if (row.Texts.Length > Languages.Length)
            yield return "there are more texts than languages; is a comma not quoted?";

        // English is the first text and sets the parameters that the other languages must have.
        var english = ParametersOf(row.Texts.FirstOrDefault(""));
        foreach (var language in Languages)
        {
            // The language's number is its column, and a short row gives null here: three texts
            // cover EN, TH and CN, and the rest are reported missing.
            var text = row.Texts.ElementAtOrDefault((int)language);
            if (string.IsNullOrWhiteSpace(text))
            {
                yield return $"the {language} text is missing";
                continue;
            }
            if (text.Contains(';'))
                yield return $"{language} has a semicolon, which a label shows as a comma";
            if (ParametersOf(text) is var parameters && parameters != english)
                yield return $"{language} has the parameters '{parameters}' where EN has '{english}'";
            foreach (
                var key in PlaceholdersOf(text)
                    .Where(inner => !Localize.Parameter.IsMatch(inner) && !byKey.Contains(inner))
            )
                yield return $"{language} refers to the unknown key '{key}'";
            // Runes keep a surrogate pair together as one character. Control characters such as
            // line breaks need no glyph.
            foreach (
                var character in text.EnumerateRunes()
                    .Distinct()
                    .Where(rune => !Rune.IsControl(rune) && !font.Covers(rune.Value))
            )
                yield return $"no font has the character '{character}' (U+{character.Value:X4}) of {language}";
        }
    }

    private static IEnumerable<string> PlaceholdersOf(string text) =>
        Localize.Placeholder.Matches(text).Select(match => match.Value[1..^1]);

    /// <summary>
    /// Sorting and removing repeats makes the comparison ignore word order: '{[b]} {[a]} {[b]}'
    /// gives '[a][b]'.
    /// </summary>
    private static string ParametersOf(string text) =>
        string.Concat(
            PlaceholdersOf(text)
                .Where(inner => Localize.Parameter.IsMatch(inner))
                .Distinct()
                .Order(StringComparer.Ordinal)
        );
}
