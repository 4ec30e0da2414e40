/*
 * Parses the table's CSV into rows that keep their line number, so that the audit can point at a
 * fault.
 */
using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;

namespace Vardelm.Localization;

/// <summary>Reads the text table: a header, then rows of a key, a translator's note and one text for each language.</summary>
public static class TextTable
{
    public const string ContentPath = "text/texts.csv";

    private const int FirstTextColumn = 2;

    public sealed record Row(int Line, string Key, string[] Texts);

    public sealed class EmptyLineException(int line) : FormatException($"line {line} is empty")
    {
        public int Line => line;
    }

    public static List<Row> Parse(string csv)
    {
        // Blank lines must come through for the check below to see them; a null BadDataFound lets
        // badly quoted cells pass without an exception.
        var format = new CsvConfiguration(CultureInfo.InvariantCulture)
        {
            IgnoreBlankLines = false,
            BadDataFound = null,
        };
        using var parser = new CsvParser(new StringReader(csv), format);
        parser.Read();
        var rows = new List<Row>();
        for (var line = parser.RawRow + 1; parser.Read(); line = parser.RawRow + 1)
        {
            if (parser.RawRecord.AsSpan().Trim("\r\n").IsEmpty)
                throw new EmptyLineException(line);
            var cells = parser.Record!;
            rows.Add(
                new Row(
                    line,
                    cells[0],
                    [.. cells.Skip(FirstTextColumn).Select(text => text.ReplaceLineEndings("\r\n"))]
                )
            );
        }
        return rows;
    }
}
