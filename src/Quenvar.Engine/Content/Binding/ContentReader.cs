/*
 * Converts parsed nodes into values of whatever type a field or parameter declares. Read is the
 * entry point: it follows references to other files and settles nulls, then ReadValue picks a
 * converter by type. Arrays, lists and dictionaries call back into Read for their contents, so
 * references and nulls work at any depth. Readers of one load share a BindingSession, which holds
 * the roots that entity searches use and takes the steps given to AfterBinding.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Quenvar.Engine;

/// <summary>Turns nodes into values of the types that the code declares. docs/content.md gives the notation.</summary>
public sealed partial class ContentReader
{
    /// <summary>
    /// A type without a notation is stored as null, so the reflection in NotationOf isn't repeated
    /// for it. Static and shared by readers on any thread, hence the concurrent dictionary.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<ContentNode, ContentReader, object>?> Notations = new();

    private readonly BindingSession session;

    internal ContentReader(BindingSession session, Entity? owner)
    {
        this.session = session;
        Owner = owner;
    }

    public ContentLibrary Library => session.Library;

    /// <summary>The entity whose behaviour is being read; null inside an asset.</summary>
    public Entity? Owner { get; }

    public T Read<T>(ContentNode node) => (T)Read(typeof(T), node)!;

    /// <param name="member">The field or parameter that takes the value, whose rules the content check applies.</param>
    public object? Read(Type type, ContentNode node, ICustomAttributeProvider? member = null)
    {
        // Must come before the null and type checks, since the node here is only a reference. The
        // inner Read gets the member and applies its rules to the node that was reached, so
        // returning at once avoids applying them twice. Nested faults when files lead to each
        // other too deeply.
        if (node.Tag == "from")
            return Library.Nested(node, () => Read(type, Library.Follow(node), member));
        // An untagged null gives null for a class or an int?, but a fault for an int. A tagged
        // null goes on to ReadValue.
        if (node is { IsNull: true, Tag: null })
            return type.IsValueType && Nullable.GetUnderlyingType(type) is null
                ? throw node.Unexpected("a value")
                : null;

        // An int? is read as an int; the boxed int then unboxes to either type in Read<T>.
        object value = ReadValue(Nullable.GetUnderlyingType(type) ?? type, node);
        // Apply only queues the rules in Library.Postponed, so nothing is refused here. Null
        // values have already returned and are not checked.
        if (Library.IsChecking && member is not null)
            ContentRuleAttribute.Apply(member, value, node, this);
        return value;
    }

    /// <summary>Runs a step once every field of the scene, template or asset is set. It may throw a node's fault.</summary>
    public void AfterBinding(Action step) => session.AfterBinding(step);

    /// <summary>
    /// The interface's argument must be the type itself. A class that merely inherits
    /// IContentValue&lt;Base&gt; gets null here and is read by a later arm of ReadValue.
    /// </summary>
    private static Func<ContentNode, ContentReader, object>? NotationOf(Type type) =>
        Notations.GetOrAdd(
            type,
            static type =>
                type.GetInterfaces()
                    .Any(face =>
                        face.IsGenericType
                        && face.GetGenericTypeDefinition() == typeof(IContentValue<>)
                        && face.GenericTypeArguments[0] == type
                    )
                    ? typeof(ContentReader)
                        .GetMethod(nameof(ReadNotation), BindingFlags.NonPublic | BindingFlags.Static)!
                        .MakeGenericMethod(type)
                        .CreateDelegate<Func<ContentNode, ContentReader, object>>()
                    : null
        );

    /// <summary>
    /// NotationOf finds this by name as a non-public static method, so those modifiers must stay in
    /// step with its binding flags. Returning object lets one delegate type serve structs too, by
    /// boxing.
    /// </summary>
    private static object ReadNotation<T>(ContentNode node, ContentReader reader)
        where T : IContentValue<T> => T.Read(node, reader);

    private static object ReadEnum(Type type, ContentNode node)
    {
        // Enum.TryParse takes names parted by commas, so [top-left, hidden] becomes
        // "topleft,hidden" and matches without regard to case. An empty list becomes "0".
        string names = string.Join(
            ',',
            node.AsList().Select(name => WithoutHyphens(name.AsText())).DefaultIfEmpty("0")
        );
        // A flags enum may hold a combination that has no name of its own. Any other enum needs a
        // single scalar with a defined value, so a list or an unknown number such as 99 is refused
        // even though it parses.
        bool isFlags = type.IsDefined(typeof(FlagsAttribute));
        return
            Enum.TryParse(type, names, ignoreCase: true, out object? value)
            && (isFlags || node is ContentScalar && Enum.IsDefined(type, value))
            ? value
            : throw node.Unexpected($"one of {string.Join(", ", Enum.GetNames(type))}");
    }

    // "top-left" for TopLeft; a leading minus belongs to a number.
    private static string WithoutHyphens(string name) => name.StartsWith('-') ? name : name.Replace("-", "");

    private static object ReadPrimitive(Type type, ContentNode node)
    {
        // ReadValue has already taken int, float and bool, so this serves types such as byte and
        // double. "300" for a byte overflows and becomes a fault at the node.
        try
        {
            return Convert.ChangeType(node.AsText(), type, CultureInfo.InvariantCulture);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            throw node.Unexpected($"a value of type {type.Name}");
        }
    }

    /// <summary>
    /// The first matching arm wins, so order matters: string precedes the collections because it is
    /// enumerable, assets precede notations so that ReadAsset handles them, and a collection with
    /// its own notation uses that. An interface that is no collection means a behaviour reference
    /// if the node is an untagged scalar, and a record otherwise.
    /// </summary>
    private object ReadValue(Type type, ContentNode node) =>
        type switch
        {
            _ when type == typeof(string) => node.AsText(),
            _ when type == typeof(float) => node.AsFloat(),
            _ when type == typeof(int) => node.AsInt(),
            _ when type == typeof(bool) => node.AsBool(),
            _ when type == typeof(Vector2) => Vector2.Create(node.AsFloats(2)),
            _ when type == typeof(Vector3) => node.AsVector3(),
            _ when type == typeof(Vector4) => Vector4.Create(node.AsFloats(4)),
            _ when type == typeof(Quaternion) => Rotations.FromEuler(node.AsVector3()),
            _ when type == typeof(ContentNode) => node,
            _ when type == typeof(Layers) => LayerTable.Current.ReadMask(node),
            { IsEnum: true } => ReadEnum(type, node),
            { IsPrimitive: true } => ReadPrimitive(type, node),
            _ when type == typeof(Entity) => FindEntity(node),
            _ when type.IsAssignableTo(typeof(Behaviour)) => FindBehaviour(type, node),
            _ when type.IsAssignableTo(typeof(Asset)) => ReadAsset(type, node),
            _ when NotationOf(type) is { } notation => notation(node, this),
            { IsArray: true } => ReadArray(type.GetElementType()!, node),
            _ when type.IsAssignableTo(typeof(IEnumerable)) || type.IsAssignableTo(typeof(IBindableEvent)) =>
                ReadCollection(type, node),
            { IsInterface: true } when node is ContentScalar { Tag: null } => FindBehaviour(type, node),
            _ => ReadRecord(type, node),
        };

    private Array ReadArray(Type element, ContentNode node)
    {
        var items = node.AsList();
        var array = Array.CreateInstance(element, items.Count);
        for (int index = 0; index < items.Count; index++)
            array.SetValue(Read(element, items[index]), index);
        return array;
    }

    private object ReadCollection(Type type, ContentNode node)
    {
        // An interface can't be created, so two type arguments give a Dictionary and one gives a
        // List: IReadOnlyList<int> becomes List<int>.
        if (type.IsInterface)
        {
            var arguments = type.GenericTypeArguments;
            type = (arguments.Length == 2 ? typeof(Dictionary<,>) : typeof(List<>)).MakeGenericType(arguments);
        }

        object collection = Activator.CreateInstance(type)!;
        return TryFillCollection(collection, node)
            ? collection
            : throw node.Fault($"content cannot write a {type.Name}");
    }

    /// <summary>
    /// Fills an object that already exists and returns false for null or a kind it can't fill, such
    /// as an array. A list is cleared first, while a dictionary keeps its entries and only the
    /// written keys are replaced.
    /// </summary>
    private bool TryFillCollection(object? collection, ContentNode node)
    {
        switch (collection)
        {
            case IBindableEvent list:
                foreach (var call in node.AsList())
                    list.Bind(Call.Read(call, this, list.ArgumentTypes));
                return true;
            // Keys go through Read as well, so "3" can become an int key; they borrow the value's
            // location for faults. Keys that convert to the same value overwrite each other, and
            // the last wins.
            case IDictionary dictionary when ArgumentsOf(typeof(IDictionary<,>)) is [var keyType, var valueType]:
                foreach (var (key, value) in Body(node).Entries)
                    dictionary[Read(keyType, new ContentScalar(key, value.Location))!] = Read(valueType, value);
                return true;
            case IList { IsFixedSize: false } list when ArgumentsOf(typeof(IList<>)) is [var element]:
                list.Clear();
                foreach (var item in node.AsList())
                    list.Add(Read(element, item));
                return true;
            default:
                return false;
        }

        // Looks the interface up by its plain name, such as "IList`1", so a non-generic class
        // derived from List<int> still yields int. Null makes the case's pattern fail.
        Type[]? ArgumentsOf(Type generic) => collection.GetType().GetInterface(generic.Name)?.GenericTypeArguments;
    }
}
