/*
 * Defines a statistic, whose name leads to its key and so to its value in the working data, and a
 * category that groups statistics by name.
 */
namespace Dravenkolis.Achievements;

public sealed class Statistic() : Definition(DefaultStatisticName)
{
    public const string DefaultStatisticName = "new_stat";

    private Statistics statisticType;

    public bool TimerActive { get; set; }

    public Statistics StatisticType =>
        Resolve(ref statisticType, Name, "StatisticDatabase::StatType - Could not parse Name ({0}) as StatisticType.");

    /// <summary>
    /// Without a manager a read gives 0 and a write is dropped.
    /// </summary>
    public int Value
    {
        get => WorkingData?.GetStatistic(StatisticType) ?? 0;
        set => WorkingData?.SetStatistic(StatisticType, value);
    }
}

/// <summary>Statistics that are raised together.</summary>
public sealed class StatisticCategory() : Definition("default")
{
    public bool viewCategory = true;

    public List<string> Statistics { get; } = [];
}
