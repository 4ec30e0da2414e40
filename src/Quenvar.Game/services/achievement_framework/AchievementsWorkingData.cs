/*
 * Holds achieved flags, trigger flags and statistic values in three in-memory dictionaries, with
 * an entry for each enum member. Initialise must run first, because it alone creates the entries.
 * Reads and writes then go through the generic helpers Get and Set, which refuse a key without an
 * entry. The overloads that take a definition first turn it into its enum key through TypeOf.
 * Nothing is saved here, so a caller that wants values to last must store them elsewhere.
 */
namespace Dravenkolis.Achievements;

/// <summary>The framework's state in play. Before <see cref="Initialise"/> every access is logged and refused.</summary>
public sealed class AchievementsWorkingData
{
    private Dictionary<Achievements, bool> achievementUnlocked = [];
    /// <summary>
    /// Triggers is an alias of Statistics, so this map and statisticValue share a key type; a flag
    /// and a count under the same name stay apart only because the maps are separate.
    /// </summary>
    private Dictionary<Triggers, bool> triggerState = [];
    private Dictionary<Statistics, int> statisticValue = [];
    private bool initialised;

    public void Initialise()
    {
        // A second call must not rebuild the maps, or progress made since the first would fall
        // back to false and 0.
        if (initialised)
            return;
        achievementUnlocked = Enum.GetValues<Achievements>().ToDictionary(key => key, _ => false);
        triggerState = Enum.GetValues<Triggers>().ToDictionary(key => key, _ => false);
        // None gets an entry too, so the overloads that take the enum accept it; only TypeOf turns
        // it away.
        statisticValue = Enum.GetValues<Statistics>().ToDictionary(key => key, _ => 0);
        initialised = true;
    }

    public bool GetAchievement(Achievements achievement) =>
        Get(achievementUnlocked, achievement, "Could not get achieved state for achievement type '{0}'.");

    public void SetAchievement(Achievements achievement, bool achieved) =>
        Set(
            achievementUnlocked,
            achievement,
            achieved,
            "Could not set achieved state ({0}) for achievement type '{1}'."
        );

    public bool GetTrigger(Triggers trigger) =>
        Get(triggerState, trigger, "Could not get triggered state for trigger type '{0}'.");

    public void SetTrigger(Triggers trigger, bool triggered) =>
        Set(triggerState, trigger, triggered, "Could not set trigger state ({0}) for trigger type '{1}'.");

    public int GetStatistic(Statistics statistic) =>
        Get(
            statisticValue,
            statistic,
            "AchievementsWorkingData::GetStatistic - Could not get value for statistic type '{0}'."
        );

    public int SetStatistic(Statistics statistic, int value) =>
        Set(statisticValue, statistic, value, "Could not set value ({0}) for statistic type '{1}'.");

    /// <summary>
    /// Stores and returns the new sum: 3 raised by 2 gives 5. A negative value lowers it, and no
    /// range is enforced. Without an entry the sum starts from 0, but Set refuses it and 0 comes
    /// back.
    /// </summary>
    public int IncrementStatistic(Statistics statistic, int value) =>
        Set(
            statisticValue,
            statistic,
            statisticValue.GetValueOrDefault(statistic) + value,
            "Could not increment value ({0}) for statistic type '{1}'."
        );

    public int GetStatistic(Statistic? statistic) =>
        TypeOf(statistic, "Could not get value; failed to get statistic type.") is { } type ? GetStatistic(type) : 0;

    public int SetStatistic(Statistic? statistic, int value) =>
        TypeOf(statistic, "Could not set value; failed to get statistic type.") is { } type
            ? SetStatistic(type, value)
            : 0;

    public int IncrementStatistic(Statistic? statistic, int value) =>
        TypeOf(statistic, "Could not increment value; failed to get statistic type.") is { } type
            ? IncrementStatistic(type, value)
            : 0;

    private static TValue Get<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key, string failureFormat)
        where TKey : struct
        where TValue : struct
    {
        if (!map.TryGetValue(key, out var value))
            Refuse(failureFormat, key);
        return value;
    }

    private static TValue Set<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key, TValue value, string failureFormat)
        where TKey : struct
        where TValue : struct
    {
        if (map.ContainsKey(key))
            return map[key] = value;
        // The argument order is part of the contract: the setters' messages take the value as {0}
        // and the key as {1}, while Get passes the key alone as {0}.
        Refuse(failureFormat, value, key);
        return default;
    }

    private static Statistics? TypeOf(Statistic? statistic, string failure)
    {
        if (statistic?.StatisticType is { } type and not Statistics.None)
            return type;
        Refuse(failure);
        return null;
    }

    private static void Refuse(string format, params object[] args) =>
        DK.LogFormat(format, Tag.Achievement, Severity.Fatal, Coder.Anonymous, args);
}
