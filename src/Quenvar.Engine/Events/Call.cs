using System.Reflection;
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
        string[] written = parts
            .Groups["arguments"]
            .Value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var methods = target
            .GetType()
            .GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(method => !method.IsGenericMethod && (method.Name == name || method.Name == "set_" + name))
            .OrderBy(method => method.GetParameters().Length)
            .ThenBy(method => method.MetadataToken)
            .ToList();

        if (!parts.Groups["arguments"].Success && methods.Find(method => Takes(method, eventArguments)) is { } passing)
            return new Call(target, passing, null);

        var chosen =
            methods.Find(method => Takes(method, written.Length))
            ?? throw node.Fault($"{type.Name} has no public method '{name}' that takes {written.Length} argument(s)");
        var constants = chosen
            .GetParameters()
            .Select(
                (parameter, index) =>
                    index < written.Length
                        ? reader.Read(
                            parameter.ParameterType,
                            new ContentScalar(written[index].Trim('\'', '"'), node.Location),
                            parameter
                        )
                        : parameter.DefaultValue
            );
        return new Call(target, chosen, [.. constants]);
    }

    internal void InvokeWith(object?[] eventArguments)
    {
        if (!target.IsDestroyed)
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, constants ?? eventArguments, null);
    }

    private static bool Takes(MethodInfo method, Type[] arguments) =>
        method.GetParameters() is var parameters
        && parameters.Length == arguments.Length
        && parameters.Zip(arguments).All(pair => pair.First.ParameterType.IsAssignableFrom(pair.Second));

    private static bool Takes(MethodInfo method, int count) =>
        method.GetParameters() is var parameters
        && parameters.Length >= count
        && parameters.Skip(count).All(parameter => parameter.IsOptional);

    [GeneratedRegex(@"^(?:(?<entity>[^:(]+):)?(?<type>[\w.]+)\.(?<method>\w+)(?:\((?<arguments>.*)\))?$")]
    private static partial Regex Notation();
}
