using System.Collections;
using System.Globalization;

namespace Quenvar.Stages;

/// <summary>Writes content from code, so that an expansion reads like the YAML it stands for.</summary>
internal static class Nodes
{
    /// <summary>
    /// The members of an anonymous object as keys with values, without those that are null. A fault in them is
    /// reported at the line of <paramref name="source"/>.
    /// </summary>
    public static ContentMap Write(this ContentNode source, object members) =>
        new(
            from property in members.GetType().GetProperties()
            let value = property.GetValue(members)
            where value is not null
            select new ContentEntry(property.Name, source.Value(value)),
            source.Location
        );

    public static ContentMap And(this ContentMap entity, object members) => entity.Merge(entity.Write(members));

    /// <summary>What a designer may write on any entry as in a prefab: behaviours and children.</summary>
    public static ContentMap Extras(this ContentMap entry) =>
        new(entry.Entries.Where(pair => IsExtra(pair.Key)), entry.Location);

    public static void AllowWithExtras(this ContentMap entry, params string[] keys) =>
        new ContentMap(entry.Entries.Where(pair => !IsExtra(pair.Key)), entry.Location).Allow(keys);

    public static string[] Words(this ContentNode phrase) =>
        phrase.AsText().Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Some words of a phrase as a value of their own: one word as it is, several as a list.</summary>
    public static ContentNode Part(this ContentNode phrase, params string[] words) =>
        words is [var word] ? phrase.Value(word) : phrase.Value(words);

    public static int AsPositive(this ContentNode number) =>
        number.AsInt() is > 0 and var value ? value : throw number.Unexpected("a number above 0");

    public static float AsDirection(this ContentNode direction) =>
        direction.AsText() switch
        {
            "north" => 0,
            "east" => 90,
            "south" => 180,
            "west" => 270,
            var text when float.TryParse(text, CultureInfo.InvariantCulture, out var degrees) => Maths.Repeat(
                degrees,
                360
            ),
            _ => throw direction.Unexpected("north, east, south, west or degrees"),
        };

    public static Vector3 OnGround(this Vector2 place) => new(place.X, 0, place.Y);

    public static Vector3 Turned(float yaw) => new(0, yaw, 0);

    private static bool IsExtra(string key) => key is "children" or [>= 'A' and <= 'Z', ..];

    private static ContentNode Value(this ContentNode source, object value) =>
        value switch
        {
            ContentNode node => node,
            string text => new ContentScalar(text, source.Location, isQuoted: true),
            bool flag => source.Value(flag ? "true" : "false"),
            IFormattable formattable and not Vector3 => source.Value(
                formattable.ToString(null, CultureInfo.InvariantCulture)
            ),
            Vector3 vector => ContentList.Of(vector, source.Location),
            IEnumerable items => new ContentList(
                items.Cast<object>().Select(item => source.Value(item)),
                source.Location
            ),
            _ => source.Write(value),
        };
}
