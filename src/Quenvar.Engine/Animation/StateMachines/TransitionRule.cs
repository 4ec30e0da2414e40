/*
 * Parses one written rule into the transitions that a layer tests. Read matches the whole text
 * against Notation, turns each condition into a comparison with a whole number, and makes a
 * transition for each source state, plus the ways back for a two-way rule. The parts are copied
 * from one shared transition, so they have the same waits, fade and ease.
 */
using System.Text.RegularExpressions;

namespace Quenvar.Engine;

/// <summary>
/// One line of a graph's transitions: <c>A, B -> C if X and not Y and N == 1 at end over 0.2 outCubic</c>.
/// With <c>&lt;-></c> the way back is taken as soon as one of the conditions fails.
/// </summary>
public sealed partial class TransitionRule : IContentValue<TransitionRule>
{
    private const string AnyState = "any";

    private TransitionRule(Transition[] transitions, ContentNode source)
    {
        Transitions = transitions;
        Source = source;
    }

    internal Transition[] Transitions { get; }
    /// <summary>
    /// Kept so that the graph's check can report an unknown state or parameter at the rule that
    /// names it.
    /// </summary>
    internal ContentNode Source { get; }

    public static TransitionRule Read(ContentNode node, ContentReader reader)
    {
        var parts = Notation().Match(node.AsText());
        if (!parts.Success)
            throw node.Unexpected("a transition such as \"Hidden -> Shown if Showing and not Busy at end over 0.2\"");

        // A repeated group keeps each of its captures, so this yields the conditions in written
        // order.
        Condition[] conditions =
        [
            .. parts.Groups["condition"].Captures.Select(capture => ReadCondition(capture.Value, node)),
        ];
        var shared = new Transition(
            From: null,
            To: parts.Groups["to"].Value,
            conditions,
            AtEnd: parts.Groups["end"].Success,
            After: Part("after")?.AsFloat() ?? 0,
            Fade: Part("fade")?.AsFloat() ?? 0,
            Ease: Part("ease") is { } ease ? reader.Read<Ease>(ease) : Ease.Smooth
        );
        List<Transition> transitions = [];
        foreach (string from in parts.Groups["from"].Captures.Select(capture => capture.Value))
        {
            transitions.Add(shared with { From = from == AnyState ? null : from });
            // The way back needs only one condition to fail, but a transition needs all of its own
            // to hold, so each condition gets its own transition. "A <-> B if X and N > 1" gives A
            // to B, then B to A if X is 0, and B to A if N <= 1. Without conditions there is no
            // way back.
            if (parts.Groups["both"].Success)
                transitions.AddRange(
                    conditions.Select(condition =>
                        shared with
                        {
                            From = shared.To,
                            To = from,
                            Conditions = [condition.Opposite],
                        }
                    )
                );
        }
        return new TransitionRule([.. transitions], node);

        // Null for a part that was not written, which lets the defaults above apply.
        ContentScalar? Part(string name) =>
            parts.Groups[name].Success ? new(parts.Groups[name].Value, node.Location) : null;
    }

    /// <summary>
    /// Notation allows single spaces only inside a condition, so the split gives one, two or three
    /// words. "not Busy" becomes Busy == 0, and a bare "Showing" becomes Showing != 0.
    /// </summary>
    private static Condition ReadCondition(string text, ContentNode node) =>
        text.Split(' ') switch
        {
            ["not", var name] => new(name, "==", 0),
            [var name, var comparison, var operand] => new(
                name,
                comparison,
                new ContentScalar(operand, node.Location).AsInt()
            ),
            _ => new(text, "!=", 0),
        };

    /// <summary>
    /// Conditions, "at end" and "after" may come in any order, but "over" must be last, and an ease
    /// can only follow a fade.
    /// </summary>
    [GeneratedRegex(
        @"^(?<from>\w+)(?:, ?(?<from>\w+))* +(?<both><)?-> +(?<to>\w+)"
            + @"(?: +(?:(?:if|and) (?<condition>not \w+|\w+ (?:[=!<>]=|[<>]) -?\d+|\w+)|(?<end>at end)|after (?<after>[\d.]+)))*"
            + @"(?: +over (?<fade>[\d.]+)(?: (?<ease>\w+))?)?$"
    )]
    private static partial Regex Notation();
}
