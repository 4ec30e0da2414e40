/*
 * Resolves the structural keys of an entity one at a time, by recursion. Expand tests the
 * conditions, then takes copies, repeat, prefab or children, in that order, removing the key it
 * handles so that the next round meets the rest. A prefab is loaded and expanded by Prefab, which
 * caches it, and the entity's remaining keys are laid over it by Overlay and TryChangeChild. Nodes
 * never change, so each step builds new ones, and cached prefabs can be shared.
 */
namespace Quenvar.Engine;

/// <summary>
/// Writes an entity out in full: <c>if</c>, <c>unless</c>, <c>copies</c>, <c>repeat</c> and <c>prefab</c> are resolved,
/// in it and in all its children.
/// </summary>
public sealed class PrefabExpander(ContentLibrary library)
{
    private const string Children = "children";

    private readonly Dictionary<(string, ContentMap?), ContentMap> prefabs = [];

    public ContentMap ExpandOne(ContentNode entity) =>
        Expand(entity).ToList() is [var only] ? only : throw entity.Fault("expected exactly one entity");

    public IEnumerable<ContentMap> Expand(ContentNode node)
    {
        // A list among entities is spliced in, so that a parameter can stand for any number of them.
        if (node is ContentList || node.IsNull)
            return node.AsList().SelectMany(Expand);

        var entity = node.AsMap();
        if (!IsWanted(entity))
            return [];

        entity = entity.Without("if", "unless");
        // Has and not Find alone, so that copies with nothing after it gives no entities instead
        // of one. The entity's own conditions were decided above, once for all copies.
        if (entity.Has("copies"))
            return Copies(entity.Without("copies"), entity.Find("copies")?.AsList() ?? Enumerable.Empty<ContentNode>());
        if (entity.Find("repeat") is { } repeat)
            return Repeat(entity.Without("repeat"), repeat.AsMap());
        // The prefab comes back already expanded, so only the entity's own children still need
        // work, which Overlay does.
        if (entity.Find("prefab") is { } prefab)
            return [Overlay(Prefab(prefab, entity.Find("with")?.AsMap()), entity.Without("prefab", "with"))];
        if (entity.Find(Children) is { } children)
            return [entity.With(Children, new ContentList(Expand(children), children.Location))];
        return [entity];
    }

    private static bool IsWanted(ContentMap entity) =>
        (!entity.Has("if") || IsSet(entity.Find("if"))) && !IsSet(entity.Find("unless"));

    /// <summary>
    /// Anything else counts as set, even the text "0".
    /// </summary>
    private static bool IsSet(ContentNode? condition) =>
        condition is not (null or ContentScalar { Text: "false" or "" } or ContentList { Count: 0 });

    /// <summary>
    /// Fills in $index all the way down, so an outer number also reaches entities that are repeated
    /// further inside. The file's own parameters must be filled in before, since any other $name
    /// fails here as unknown.
    /// </summary>
    private static ContentNode Numbered(ContentMap entity, int index) =>
        ContentParameters.Substitute(
            entity,
            new ContentMap([new(ContentParameters.Index, new ContentScalar(index, entity.Location))], entity.Location)
        );

    private IEnumerable<ContentMap> Copies(ContentMap entity, IEnumerable<ContentNode> copies) =>
        copies.SelectMany((copy, index) => Expand(Numbered(entity.Merge(copy.AsMap()), index)));

    private IEnumerable<ContentMap> Repeat(ContentMap entity, ContentMap repeat)
    {
        repeat.Allow("count", "move", "turn");
        var move = repeat.Find("move")?.AsVector3() ?? Vector3.Zero;
        var turn = repeat.Find("turn")?.AsVector3() ?? Vector3.Zero;
        for (int index = 0; index < repeat.Require("count").AsInt(); index++)
        {
            // Each number must give exactly one entity, so one that its own contents switch off or
            // multiply is a fault.
            var copy = ExpandOne(Numbered(entity, index));
            var around = Rotations.FromEuler(turn * index);
            // The turn swings the position around the origin and the move is added unturned: with
            // position (1,0,0), move (2,0,0) and no turn, index 3 lands at (7,0,0).
            var position = Vector3.Transform(copy.Find("position")?.AsVector3() ?? Vector3.Zero, around) + move * index;
            var rotation = around * Rotations.FromEuler(copy.Find("rotation")?.AsVector3() ?? Vector3.Zero);
            // Without a move or turn, the copy keeps its position and rotation as written, or goes
            // on having none.
            if (move != Vector3.Zero || turn != Vector3.Zero)
                copy = copy.With("position", ContentList.Of(position, copy.Location))
                    .With("rotation", ContentList.Of(Rotations.ToEuler(rotation), copy.Location));
            yield return copy;
        }
    }

    private ContentMap Prefab(ContentNode reference, ContentMap? given)
    {
        string id = reference.AsText();
        // Maps compare by content, so two entities that give equal parameters share one expansion.
        if (prefabs.TryGetValue((id, given), out var known))
            return known;

        var prefab = library.Nested(
            reference,
            () => ExpandOne(ContentParameters.Apply(library.Follow(reference).AsMap(), given))
        );
        // The default name is what follows the last '/' or '#': "props/door" gives "door". Without
        // either, LastIndexOfAny returns -1 and the whole id is used.
        if (!prefab.Has("name"))
            prefab = prefab.With("name", new ContentScalar(id[(id.LastIndexOfAny(['/', '#']) + 1)..], prefab.Location));
        return prefabs[(id, given)] = prefab;
    }

    private ContentMap Overlay(ContentMap entity, ContentMap changes)
    {
        var merged = entity.Merge(changes.Without(Children));
        if (changes.Find(Children) is not { } changed)
            return merged;

        List<ContentNode> children = [.. entity.Find(Children)?.AsList() ?? Enumerable.Empty<ContentNode>()];
        List<ContentNode> added = [];
        foreach (var change in changed.AsList())
        {
            // A change that matches no child by name is expanded as a new one and goes after the
            // prefab's own.
            if (change is not ContentMap map || !TryChangeChild(children, map))
                added.AddRange(Expand(change));
        }

        return merged.With(Children, new ContentList([.. children, .. added], changed.Location));
    }

    /// <summary>Applies a change that names one of the prefab's own children, or a path below one.</summary>
    private bool TryChangeChild(List<ContentNode> children, ContentMap change)
    {
        if (change.Find("name") is not { } name)
            return false;

        // Only the first '/' splits: "arm/hand/ring" looks for "arm" here and passes "hand/ring"
        // on to the next level.
        string[] path = name.AsText().Split('/', 2);
        int index = children.FindIndex(child => child.AsMap().Find("name")?.AsText() == path[0]);
        // A missing single name means a new child, but a missing step of a path is a fault.
        if (index < 0)
            return path.Length > 1 ? throw name.Fault($"the prefab has no child '{path[0]}'") : false;

        var child = children[index].AsMap();
        // At the end of the path, an unwanted change removes the child, one with a prefab replaces
        // it entirely, and any other is laid over it.
        if (path.Length > 1)
        {
            List<ContentNode> below = [.. child.Find(Children)?.AsList() ?? Enumerable.Empty<ContentNode>()];
            if (!TryChangeChild(below, change.With("name", new ContentScalar(path[1], name.Location))))
                throw name.Fault($"'{path[0]}' has no child '{path[1]}'");
            children[index] = child.With(Children, new ContentList(below, child.Location));
        }
        else if (!IsWanted(change))
            children.RemoveAt(index);
        else
            children[index] = change.Has("prefab") ? ExpandOne(change) : Overlay(child, change.Without("if", "unless"));
        return true;
    }
}
