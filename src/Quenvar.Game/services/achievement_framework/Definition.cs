namespace Dravenkolis.Achievements;

/// <summary>An authored record that is found by its name. Its state in play lives in the manager's working data.</summary>
public abstract class Definition(string defaultName)
{
    private string name = defaultName;

    /// <summary>An empty name is ignored.</summary>
    public string Name
    {
        get => name;
        set => name = string.IsNullOrEmpty(value) ? name : value;
    }

    protected static AchievementsWorkingData? WorkingData => AchievementsManager.Instance?.WorkingData;

    /// <summary>The value that <paramref name="text"/> names, remembered in <paramref name="cache"/> unless it is None.</summary>
    protected T Resolve<T>(ref T cache, string text, string failureFormat)
        where T : struct, Enum
    {
        if (!cache.Equals(default(T)))
            return cache;
        if (Enum.IsDefined(typeof(T), text))
            cache = Enum.Parse<T>(text);
        else
            DK.LogFormat(failureFormat, Tag.Achievement, Severity.Fatal, Coder.Anonymous, name);
        return cache;
    }
}
