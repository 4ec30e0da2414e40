using System.Globalization;

namespace Quenvar.StageSolver;

public enum Verb
{
    Move,
    Press,
    Power,
    Meow,
}

/// <summary>One thing that a player asks for: "0 girl move 3 2", "15 girl press Lever", "40 girl power Span", "8 cat meow".</summary>
public sealed record Order(int Timeslot, PlayerType Who, Verb Verb, FloorPosition Square = default, string Target = "")
{
    public static Order Parse(string text)
    {
        string[] words = text.Split(' ', 4, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var order = new Order(
            Number(words[0]),
            Enum.Parse<PlayerType>(words[1], true),
            Enum.Parse<Verb>(words[2], true)
        );
        return order.Verb switch
        {
            Verb.Meow => order,
            Verb.Move when words[3].Split(' ') is [var x, var z] => order with { Square = new(Number(x), Number(z)) },
            Verb.Move => throw new FormatException($"'{text}' needs the x and z of a square."),
            _ => order with { Target = words[3] },
        };
    }

    /// <summary>A plan is its orders in order of time, with commas between them.</summary>
    public static Order[] ParsePlan(string text) =>
        [.. text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Parse)];

    public override string ToString()
    {
        string deed = $"{Timeslot} {Who} {Verb}".ToLowerInvariant();
        return Verb == Verb.Move ? $"{deed} {Square.x} {Square.y}" : $"{deed} {Target}".TrimEnd();
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
