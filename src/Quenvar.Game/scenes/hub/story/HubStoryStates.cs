/// <summary>The story states that the hub knows. Saves hold these texts.</summary>
public static class HubStoryStates
{
    public const int LastChapter = 5;
    public const string FirstTime = "FIRST_TIME_HUB";

    public static string EndChapter(int chapter) => $"END_CHAPTER_{chapter}";

    public static string ExitChapter(int chapter) => $"EXIT_CHAPTER_{chapter}";

    /// <summary>The chapter for which <paramref name="spelling"/> gives this state, if any.</summary>
    public static int? ChapterOf(string? state, Func<int, string> spelling)
    {
        for (var chapter = 1; chapter <= LastChapter; chapter++)
        {
            if (state == spelling(chapter))
                return chapter;
        }
        return null;
    }
}
