/*
 * Turns content nodes into objects. ReadRecord and ReadAsset have Resolve work ids, bases and
 * parameters into one body, take the type from its tag, and hand the body to that type's notation
 * or to Create. Create spends the constructor's keys and leaves the rest to Fill, which sets each
 * member through FillMember and so reads nested values in turn. A fault in one member is noted in
 * the session and its neighbours are still read, while one that prevents an object from being made
 * is thrown to whoever asked for it.
 */
using System.Reflection;

namespace Quenvar.Engine;

public sealed partial class ContentReader
{
    /// <summary>Sets an object's public fields and properties from a map. Faults are gathered, not thrown.</summary>
    public void Fill(object target, ContentMap fields)
    {
        var type = target.GetType();
        foreach (var (key, value) in fields.Entries)
        {
            try
            {
                FillMember(target, key.TrimEnd('+'), value);
            }
            catch (ContentException fault)
            {
                session.Note(fault);
            }
            catch (Exception fault)
            {
                // Code that could not cope with the value still leaves the designer the line that gave it.
                session.Note(
                    value.Fault(
                        $"'{key.TrimEnd('+')}' of {type.Name} could not be read: {fault.GetType().Name}: {fault.Message}"
                    )
                );
            }
        }

        // Looks for what the map left out, which the loop over its entries cannot notice. Either
        // spelling of the first letter counts.
        foreach (var member in ContentMember.Of(type).Values)
        {
            if (member.IsRequired && (fields.Find(member.Key) ?? fields.Find(member.Info.Name)) is null)
                session.Note(fields.Fault($"{type.Name} needs a value for '{member.Key}'"));
        }

        // The check is put off because it may rely on values that are not set yet. An exception
        // from it becomes a fault at the map's place in the content.
        if (target is IContentCheck checkable)
            AfterBinding(() =>
                Unfailing(type, fields, "could not check its values", () => checkable.Check(new(session, fields)))
            );
    }

    /// <summary>A record's keys in full: an id is followed, and <c>base</c>, <c>with</c> and <c>params</c> are applied.</summary>
    public ContentMap Body(ContentNode node) => Resolve(node).AsMap();

    /// <summary>
    /// The given map holds the values for the parameters of the record that the node leads to; it
    /// is passed on unchanged while ids are followed.
    /// </summary>
    private ContentNode Resolve(ContentNode node, ContentMap? given = null)
    {
        if (node is ContentScalar { IsNull: false })
            return Library.Nested(node, () => Resolve(Library.Follow(node), given));
        if (node is not ContentMap map)
            return node;

        // Parameters go in before base and with are looked up, so both are taken from the map that
        // Apply returns.
        if (given is not null || map.Has("params"))
            map = ContentParameters.Apply(map, given);
        // For a map with base, with and speed, the base is resolved using with as its parameters,
        // and then only speed is merged onto it. A base may have a base of its own, as Resolve
        // calls itself.
        return map.Find("base") is { } inherited
            ? Resolve(inherited, map.Find("with")?.AsMap()).AsMap().Merge(map.Without("base", "with"))
            : map;
    }

    private void FillMember(object target, string key, ContentNode value)
    {
        var type = target.GetType();
        var member = ContentMember.Find(type, key);
        if (member is null)
        {
            var known = ContentMember
                .Of(type)
                .Values.Where(other => other.CanSet || other.Type.IsAssignableTo(typeof(IBindableEvent)));
            throw value.Fault(
                $"{type.Name} has no field '{key}'; it has {string.Join(", ", known.Select(other => other.Key))}"
            );
        }

        // A plain null leaves the member as the object's own construction set it. A null with a
        // tag goes on, since the tag alone can name the type to make.
        if (value is { IsNull: true, Tag: null })
            return;

        // A settable member gets a newly read value; a read-only one keeps its object, and the
        // value is filled into that.
        if (member.CanSet)
        {
            object? read = Read(member.Type, value, member.Info);
            try
            {
                member.Set(target, read);
            }
            catch (Exception fault)
            {
                // A setter that refuses a value says why in its own words.
                throw value.Fault($"{type.Name} refused {value} for '{key}': {fault.Message}");
            }
        }
        else if (!TryFillCollection(member.Get(target), value))
            throw value.Fault($"'{key}' of {type.Name} is read-only");
    }

    private Asset ReadAsset(Type type, ContentNode node)
    {
        var body = Resolve(node);
        string? id = node is ContentScalar { IsNull: false } scalar ? scalar.Text : null;
        var actual = body.Tag is { } tag ? Library.Types.Find(tag, type, node) : type;
        // An asset named by id is shared under that id, and one written in place under its
        // resolved body. The type is part of the request too, so the tag has to be settled first.
        return (Asset)Library.Shared(actual, id ?? (object)body, () => Library.Nested(node, Make));

        Asset Make()
        {
            // An asset outlives the scene that first asks for it, so it is read apart from that scene.
            var own = new BindingSession(Library);
            var reader = new ContentReader(own, null);
            // The notation of the tagged type is preferred to that of the declared one. Create
            // takes over if neither exists or the notation returns null.
            var asset = (Asset)(
                (NotationOf(actual) ?? NotationOf(type))?.Invoke(body, reader) ?? reader.Create(actual, body)
            );
            asset.AssetId = id ?? "";
            // Throws if any fault was gathered, so a half-read asset is not returned.
            own.Finish();
            return asset;
        }
    }

    private object ReadRecord(Type type, ContentNode node) =>
        // A record read by its id may hold that id again, so each one counts as a step into another file.
        node is ContentScalar { IsNull: false }
            ? Library.Nested(node, () => ReadBody(type, node))
            : ReadBody(type, node);

    private object ReadBody(Type type, ContentNode node)
    {
        // A tagged scalar is kept as the value itself; without the tag its text would be followed
        // as an id.
        var body = node is ContentScalar { Tag: not null } ? node : Resolve(node);
        var actual = body.Tag is { } tag ? Library.Types.Find(tag, type, node) : type;
        return NotationOf(actual)?.Invoke(body, this) ?? Create(actual, body);
    }

    /// <summary>Makes a record from its keys, or from a list of its constructor's arguments.</summary>
    public object Create(Type type, ContentNode body)
    {
        if (!Library.Types.Contains(type))
            throw body.Fault($"content cannot write a {type.Name}");
        if (type.IsAbstract)
            throw body.Fault($"expected a tag that says which kind of {type.Name} this is");

        // The public constructor with the fewest parameters is used: beside an empty one, a
        // constructor taking x and y is ignored and both keys go to Fill. With no public
        // constructor this is null, and Activator makes the object below.
        var constructor = type.GetConstructors().MinBy(candidate => candidate.GetParameters().Length);
        var parameters = constructor?.GetParameters() ?? [];
        string[] keys =
        [
            .. parameters.Select(parameter => char.ToLowerInvariant(parameter.Name![0]) + parameter.Name[1..]),
        ];
        // For parameters x and y, the list [3, 4] becomes x: 3, y: 4. A shorter list leaves the
        // last parameters without a value, to be handled as missing keys.
        var fields =
            body is ContentList list && list.Count <= keys.Length
                ? new ContentMap(keys.Zip(list, (key, value) => new ContentEntry(key, value)), body.Location)
                : body.AsMap();

        // Type.Missing has reflection supply the parameter's declared default. A missing value
        // without a default is thrown at once, because there is no object yet to go on filling.
        object?[] arguments =
        [
            .. parameters.Zip(
                keys,
                (parameter, key) =>
                    fields.Find(key) is { } value ? Read(parameter.ParameterType, value, parameter)
                    : parameter.IsOptional ? Type.Missing
                    : throw body.Fault($"{type.Name} needs a value for '{key}'")
            ),
        ];
        object record = Construct(
            type,
            body,
            () =>
                constructor?.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null)
                ?? Activator.CreateInstance(type, nonPublic: true)!
        );
        // The constructor's keys are taken out so that their values are not read and set a second
        // time.
        Fill(record, fields.Without(keys));
        return record;
    }

    /// <summary>Makes an object for content, and turns a constructor's refusal into a fault at the content's line.</summary>
    internal static object Construct(Type type, ContentNode at, Func<object> make)
    {
        object made = null!;
        Unfailing(type, at, "could not be made", () => made = make());
        return made;
    }

    /// <summary>
    /// A ContentException passes through untouched, as it already carries its own faults.
    /// </summary>
    private static void Unfailing(Type type, ContentNode at, string failed, Action step)
    {
        try
        {
            step();
        }
        catch (Exception fault) when (fault is not ContentException)
        {
            // Activator wraps what a constructor throws, so the inner exception has the message
            // worth showing.
            var cause = fault is TargetInvocationException { InnerException: { } inner } ? inner : fault;
            throw at.Fault($"{type.Name} {failed}: {cause.Message}");
        }
    }
}
