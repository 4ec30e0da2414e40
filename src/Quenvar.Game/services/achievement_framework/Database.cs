/*
 * Lists of authored definitions, searched from the front, so the first match wins and a miss gives
 * null.
 */
namespace Dravenkolis.Achievements;

public abstract class Database<T> : Asset
    where T : Definition
{
    public List<T> data = [];

    public T? FindWithName(string name) => data.Find(definition => definition.Name == name);
}

public sealed class AchievementDatabase : Database<Achievement>
{
    public Achievement? FindWithID(string id) => data.Find(achievement => achievement.sID == id);

    /// <summary>
    /// The UID is the position in the list, from 0: the third achievement gets 2. Reordering or
    /// inserting entries therefore changes the UIDs that the next call assigns.
    /// </summary>
    public void AssignAchievementIDs()
    {
        foreach (var (index, achievement) in data.Index())
            achievement.SetUID((uint)index);
    }
}

public sealed class TriggerDatabase : Database<Trigger>;

public sealed class StatisticDatabase : Database<Statistic>;

public sealed class StatisticCategoryDatabase : Database<StatisticCategory>;
