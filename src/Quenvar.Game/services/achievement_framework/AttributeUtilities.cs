/*
 * Finds the public fields of an object that carry an achievement or statistic attribute, and maps
 * each enum key to its field by reflection. The two public getters differ only in attribute, key
 * and allowed field type; both go through Collect, which filters what GetFieldsWithAttribute
 * finds. The result holds FieldInfo objects and not values, so a caller reads or writes through
 * them against the same target.
 */
using System.Reflection;

namespace Dravenkolis.Achievements;

/// <summary>Binds a bool field to an achievement.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AchievementAttribute(Achievements achievement) : Attribute
{
    public static readonly IReadOnlyList<Type> validTypes = [typeof(bool)];

    public Achievements Achievement => achievement;
}

/// <summary>Binds an int field to a statistic.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StatisticAttribute(Statistics statistic) : Attribute
{
    public static readonly IReadOnlyList<Type> validTypes = [typeof(int)];

    public Statistics Statistic => statistic;
}

public static class AttributeUtilities
{
    public static Dictionary<Achievements, FieldInfo> GetAchievementFields(object target) =>
        Collect(target, (AchievementAttribute mark) => mark.Achievement, AchievementAttribute.validTypes);

    public static Dictionary<Statistics, FieldInfo> GetStatisticFields(object target) =>
        Collect(target, (StatisticAttribute mark) => mark.Statistic, StatisticAttribute.validTypes);

    public static List<(T Attribute, FieldInfo Field)> GetFieldsWithAttribute<T>(object target)
        where T : Attribute
    {
        DK.Log($"Looking for fields in target with the '{typeof(T).Name}' attribute...", Tag.Achievement);
        // GetFields without flags returns public fields only, so a marked private field is not
        // found. A field gives one pair for each matching attribute.
        var found = target
            .GetType()
            .GetFields()
            .SelectMany(field => field.GetCustomAttributes<T>(inherit: false).Select(mark => (mark, field)))
            .ToList();
        var names = string.Concat(found.Select(pair => $"{pair.field.Name}, "));
        DK.Log(
            $"The following {found.Count} field(s) have been found with the {typeof(T).Name} attribute: '{names}'",
            Tag.Achievement
        );
        return found;
    }

    private static Dictionary<TKey, FieldInfo> Collect<T, TKey>(
        object target,
        Func<T, TKey> keyOf,
        IReadOnlyList<Type> validTypes
    )
        where T : Attribute
        where TKey : notnull
    {
        var result = new Dictionary<TKey, FieldInfo>();
        foreach (var (mark, field) in GetFieldsWithAttribute<T>(target))
        {
            // The order of the two tests matters, because TryAdd also does the adding: a field of
            // the wrong type must fail before it can claim a key. If two bool fields name the same
            // achievement, the first one reflection returns stays and the second is only logged.
            var fault =
                !validTypes.Contains(field.FieldType)
                    ? $"Field is of type '{field.FieldType}' which is not a valid type for {typeof(T).Name}; cannot add to 'result'."
                : !result.TryAdd(keyOf(mark), field)
                    ? $"The key '{keyOf(mark)}' is already contained within 'result'; these should always be unique!"
                : null;
            if (fault is not null)
                DK.Log(fault, Tag.Achievement, Severity.Fatal);
        }
        return result;
    }
}
