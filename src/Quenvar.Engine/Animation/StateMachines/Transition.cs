namespace Quenvar.Engine;

/// <param name="From">Null for any state.</param>
/// <param name="AtEnd">Waits until the state's clip has played once.</param>
/// <param name="After">Waits until the state has lasted this many seconds.</param>
/// <param name="Fade">Seconds over which the new state's clip takes over.</param>
internal sealed record Transition(
    string? From,
    string To,
    Condition[] Conditions,
    bool AtEnd,
    float After,
    float Fade,
    Ease Ease
);

/// <summary>A test of one parameter. Bools and triggers count as 0 or 1.</summary>
internal readonly record struct Condition(string Parameter, string Comparison, int Operand)
{
    public bool HoldsFor(int value) =>
        Comparison switch
        {
            "==" => value == Operand,
            "!=" => value != Operand,
            "<" => value < Operand,
            "<=" => value <= Operand,
            ">" => value > Operand,
            _ => value >= Operand,
        };

    public Condition Opposite =>
        this with
        {
            Comparison = Comparison switch
            {
                "==" => "!=",
                "!=" => "==",
                "<" => ">=",
                "<=" => ">",
                ">" => "<=",
                _ => "<",
            },
        };
}
