namespace Quenvar.Engine;

/// <summary>
/// What casts a shadow, drawn as little as the map needs. The two worlds mostly share their shapes: where one world's
/// copy shows outside the sphere and the other's inside it, together they are the whole shape, which then casts its
/// shadow as one, unmasked. The map then also stays the same while the sphere passes over what is alike in both.
/// </summary>
public sealed class ShadowCasters
{
    private readonly Dictionary<Shape, List<Stretch>> stretchesOf = [];

    /// <summary>Where the first copy of each shape stands, which is drawn for both.</summary>
    private readonly Dictionary<Shape, Matrix4x4> placementOf = [];
    private readonly Dictionary<ShadowCast, List<Instance>> instancesOf = [];
    private readonly Stack<List<Stretch>> spareStretches = [];
    private readonly Stack<List<Instance>> spareInstances = [];

    /// <summary>Each way of drawing, with the placements drawn that way; refilled by <see cref="Gather"/>.</summary>
    public Dictionary<ShadowCast, List<Instance>> Casts => instancesOf;

    public void Gather(Frame frame)
    {
        Clear();
        foreach (var batch in frame.Opaque)
        {
            var surface = batch.Surface;
            if (!surface.CastsShadows)
                continue;
            var (first, count) = surface.Part is { } part ? (part.First, part.Count) : (0, surface.IndexCount);
            var parts = surface.Part is null ? [] : surface.Geometry.Parts(surface.Slot);
            foreach (var instance in batch.Instances)
            {
                var shape = new Shape(
                    surface.Geometry,
                    surface.Slot,
                    Snapped(instance.Placement),
                    surface.IsMirrored,
                    surface.SecondMask,
                    surface.IsMisted
                );
                if (!stretchesOf.TryGetValue(shape, out var stretches))
                {
                    stretchesOf[shape] = stretches = spareStretches.TryPop(out var spare) ? spare : [];
                    placementOf[shape] = instance.Placement;
                }
                if (surface.Mask.Side == 0)
                {
                    if (count > 0)
                        stretches.Add(new Stretch(first, count, default));
                    continue;
                }
                if (parts.IsEmpty)
                {
                    Add(
                        stretches,
                        new MeshPart(first, count, 0, 0, surface.Geometry.Bounds),
                        surface.Mask,
                        instance,
                        frame.Rehearsal
                    );
                    continue;
                }
                foreach (var inside in parts)
                {
                    if (inside.First >= first && inside.First < first + count)
                        Add(stretches, inside, surface.Mask, instance, frame.Rehearsal);
                }
            }
        }
        foreach (var (shape, stretches) in stretchesOf)
            Join(shape, stretches);
    }

    /// <summary>
    /// Each world poses its copy of a shape by its own clock, so two copies that stand in the same place may lie a
    /// rounding error apart. On a grid much finer than the map's texels they are one shape.
    /// </summary>
    private static Matrix4x4 Snapped(in Matrix4x4 placement)
    {
        const float Steps = 4096;
        var snapped = placement;
        for (var row = 0; row < 4; row++)
        for (var column = 0; column < 4; column++)
            snapped[row, column] = MathF.Round(placement[row, column] * Steps) / Steps;
        return snapped;
    }

    // A world draws what lies near the border for its glow, which casts nothing: only the border itself counts.
    /// <param name="taken">How the sphere is taken, when both worlds are described at once.</param>
    private static void Add(
        List<Stretch> stretches,
        in MeshPart part,
        in SphereMask mask,
        in Instance instance,
        Coverage? taken
    )
    {
        var cover = taken ?? mask.Cover(part.Bounds.Transformed(instance.Placement), isLit: false);
        if (cover != Coverage.Hidden && part.Count > 0)
            stretches.Add(new Stretch(part.First, part.Count, cover == Coverage.Whole ? default : mask));
    }

    private void Join(in Shape shape, List<Stretch> stretches)
    {
        // A stretch drawn outside a sphere in one world and inside the same sphere in the other is drawn whole.
        for (var i = 0; i < stretches.Count; i++)
        {
            var mask = stretches[i].Mask;
            if (mask.Side == 0)
                continue;
            var complement = stretches[i] with { Mask = mask with { Side = -mask.Side } };
            for (var other = i + 1; other < stretches.Count; other++)
            {
                if (stretches[other] != complement)
                    continue;
                stretches[i] = stretches[i] with { Mask = default };
                stretches.RemoveAt(other);
                break;
            }
        }

        stretches.Sort(
            static (a, b) =>
                a.Mask.Side != b.Mask.Side ? a.Mask.Side.CompareTo(b.Mask.Side) : a.First.CompareTo(b.First)
        );
        Stretch? open = null;
        foreach (var stretch in stretches)
        {
            if (
                open is { } run
                && run.Mask == default
                && stretch.Mask == default
                && stretch.First <= run.First + run.Count
            )
            {
                open = run with { Count = Math.Max(run.Count, stretch.First + stretch.Count - run.First) };
                continue;
            }
            if (open is { } finished)
                Add(shape, finished);
            open = stretch;
        }
        if (open is { } last)
            Add(shape, last);
    }

    private void Add(in Shape shape, in Stretch stretch)
    {
        var whole = stretch.First == 0 && stretch.Count == shape.Geometry.Indices(shape.Slot).Length;
        var cast = new ShadowCast(
            shape.Geometry,
            shape.Slot,
            whole ? null : new MeshPart(stretch.First, stretch.Count, 0, 0, Bounds.Empty),
            shape.IsMirrored,
            stretch.Mask,
            shape.SecondMask,
            shape.IsMisted
        );
        if (!instancesOf.TryGetValue(cast, out var instances))
            instancesOf[cast] = instances = spareInstances.TryPop(out var spare) ? spare : [];
        instances.Add(new Instance(placementOf[shape], default, default));
    }

    private void Clear()
    {
        foreach (var stretches in stretchesOf.Values)
        {
            stretches.Clear();
            spareStretches.Push(stretches);
        }
        foreach (var instances in instancesOf.Values)
        {
            instances.Clear();
            spareInstances.Push(instances);
        }
        stretchesOf.Clear();
        placementOf.Clear();
        instancesOf.Clear();
    }

    private readonly record struct Shape(
        Geometry Geometry,
        int Slot,
        Matrix4x4 Placement,
        bool IsMirrored,
        SphereMask SecondMask,
        bool IsMisted
    );

    private readonly record struct Stretch(int First, int Count, SphereMask Mask);
}

/// <summary>One way of drawing shapes into the map.</summary>
public readonly record struct ShadowCast(
    Geometry Geometry,
    int Slot,
    MeshPart? Part,
    bool IsMirrored,
    SphereMask Mask,
    SphereMask SecondMask,
    bool IsMisted
)
{
    public bool IsMasked => Mask.Side != 0 || SecondMask.Side != 0;
}
