namespace Vardelm.Localization;

/// <summary>The text is a key of the text table.</summary>
public sealed class TextKeyAttribute : ContentRuleAttribute
{
    public override string? Refuse(string id, ContentLibrary library) =>
        library.Shared(typeof(TextKeyAttribute), () => ReadKeys(library)) is { Count: > 0 } keys && !keys.Contains(id)
            ? $"the text table has no key '{id}'"
            : null;

    private static HashSet<string> ReadKeys(ContentLibrary library)
    {
        try
        {
            return [.. TextTable.Parse(File.ReadAllText(library.PathOf(TextTable.ContentPath))).Select(row => row.Key)];
        }
        catch (Exception failure)
            when (failure is TextTable.EmptyLineException or IOException or UnauthorizedAccessException)
        {
            // The table's own audit reports a broken or missing table once; blaming every key as well would bury it.
            return [];
        }
    }
}
