/*
 * Parses a call written as text and binds it by reflection to a target and a method. Read splits
 * the notation, has the reader find the target, picks an overload and converts the written
 * arguments, so mistakes in content surface while reading and not when the event is raised.
 * InvokeWith then passes either those stored constants or, when the brackets were left out and a
 * method fits, the arguments of the event.
 */
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace Quenvar.Engine;

/// <summary>
/// A call of a public method or property setter, written in content as <c>Entity:Type.Method(arguments)</c>. Without
/// the entity it goes to the nearest behaviour of that type; without arguments it may take the event's own.
/// </summary>
public sealed partial class Call : IContentValue<Call>
{
    private readonly IDestroyable target;
    private readonly MethodInfo method;

    // Null when the event's own arguments are passed on.
    private readonly object?[]? constants;

    private Call(IDestroyable target, MethodInfo method, object?[]? constants)
    {
        this.target = target;
        this.method = method;
        this.constants = constants;
    }

    public static Call Read(ContentNode node, ContentReader reader) => Read(node, reader, []);

    public void Invoke() => InvokeWith([]);

    internal static Call Read(ContentNode node, ContentReader reader, Type[] eventArguments)
    {
        var parts = Notation().Match(node.AsText());
        if (!parts.Success)
            throw node.Fault("expected a call such as \"Door:Entity.SetActive(true)\"");

        var type = reader.Library.Types.Find(parts.Groups["type"].Value, typeof(IDestroyable), node);
        string entity = parts.Groups["entity"].Success ? parts.Groups["entity"].Value : ContentReader.Nearest;
        var target = (IDestroyable)reader.Read(type, new ContentScalar(entity, node.Location))!;

        string name = parts.Groups["method"].Value;
        var written = Arguments(parts.Groups["arguments"].Value, node);
        // Looks at the target's runtime type, so methods of a derived class are found too, and
        // "set_" lets a property be called by its plain name. Fewest parameters come first, and
        // the token settles ties, as reflection promises no order.
        var methods = target
            .GetType()
            .GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(method => !method.IsGenericMethod && (method.Name == name || method.Name == "set_" + name))
            .OrderBy(method => method.GetParameters().Length)
            .ThenBy(method => method.MetadataToken)
            .ToList();

        // Open() with empty brackets never gets here, so it takes no event arguments, while a bare
        // Open prefers a method that accepts them.
        if (!parts.Groups["arguments"].Success && methods.Find(method => Takes(method, eventArguments)) is { } passing)
            return new Call(target, passing, null);

        // Goes by count alone, not by type: one argument picks Play(a) before Play(a, b = 1), and
        // two pick the latter.
        var chosen =
            methods.Find(method => Takes(method, written.Count))
            ?? throw node.Fault($"{type.Name} has no public method '{name}' that takes {written.Count} argument(s)");
        var constants = chosen
            .GetParameters()
            .Select(
                (parameter, index) =>
                    index < written.Count
                        ? reader.Read(parameter.ParameterType, written[index], parameter)
                        : parameter.DefaultValue
            );
        return new Call(target, chosen, [.. constants]);
    }

    internal void InvokeWith(object?[] eventArguments)
    {
        // A call to a destroyed target does nothing. Exceptions of the method arrive as they are,
        // not inside a TargetInvocationException.
        if (!target.IsDestroyed)
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, constants ?? eventArguments, null);
    }

    /// <summary>
    /// The arguments between the brackets, split at the commas outside quotes. A quoted one is text as it stands, so
    /// that '' is the empty text where nothing written is no value at all.
    /// </summary>
    private static List<ContentScalar> Arguments(string written, ContentNode node)
    {
        List<ContentScalar> arguments = [];
        // Empty brackets mean no arguments, whereas "1," means two, the second without a value.
        if (string.IsNullOrWhiteSpace(written))
            return arguments;

        var piece = new StringBuilder();
        char? quote = null;
        bool wasQuoted = false;
        foreach (char letter in written)
        {
            if (quote is not null)
            {
                // Only the quote that opened the text closes it, so the other kind can stand
                // inside: "it's".
                if (letter == quote)
                    quote = null;
                else
                    piece.Append(letter);
            }
            else if (letter == ',')
                Add();
            else if (letter is '\'' or '"' && !wasQuoted && string.IsNullOrWhiteSpace(piece.ToString()))
            {
                // Drops the blanks before the quote. A quote after other text is an ordinary
                // letter.
                quote = letter;
                wasQuoted = true;
                piece.Clear();
            }
            else if (wasQuoted && !char.IsWhiteSpace(letter))
                throw node.Fault($"expected a comma after a quoted argument of the call, found '{letter}'");
            else if (!wasQuoted)
                piece.Append(letter);
        }

        if (quote is not null)
            throw node.Fault($"the call has a quote {quote} that is not closed");
        // No comma follows the last argument, so it is added here: 1, 'a,b' gives "1" and "a,b".
        Add();
        return arguments;

        void Add()
        {
            // Spaces inside quotes belong to the text; around an unquoted argument they are
            // trimmed.
            string text = wasQuoted ? piece.ToString() : piece.ToString().Trim();
            arguments.Add(new ContentScalar(text, node.Location, isQuoted: wasQuoted));
            (piece, wasQuoted) = (new StringBuilder(), false);
        }
    }

    /// <summary>
    /// Needs the exact number of parameters and does not convert numbers, so an int from an event
    /// does not fit a float parameter.
    /// </summary>
    private static bool Takes(MethodInfo method, Type[] arguments) =>
        method.GetParameters() is var parameters
        && parameters.Length == arguments.Length
        && parameters.Zip(arguments).All(pair => pair.First.ParameterType.IsAssignableFrom(pair.Second));

    private static bool Takes(MethodInfo method, int count) =>
        method.GetParameters() is var parameters
        && parameters.Length >= count
        && parameters.Skip(count).All(parameter => parameter.IsOptional);

    /// <summary>
    /// The type takes all but the last dotted word: "A.B.Open" is Open on A.B. The entity part
    /// cannot cross a bracket, so a colon within the arguments is not mistaken for its end.
    /// </summary>
    [GeneratedRegex(@"^(?:(?<entity>[^:(]+):)?(?<type>[\w.]+)\.(?<method>\w+)(?:\((?<arguments>.*)\))?$")]
    private static partial Regex Notation();
}
