/*
 * Gathers the renderers and lights that a camera's layers let through and sorts them into batches,
 * billboards, overlays and lamps. Describe clears the last contents, blends the effects, then
 * walks the renderers, splitting each geometry by slot and, where a sphere's border crosses it, by
 * part. Equal surfaces share a batch, which collects instances and grows its bounds; only when
 * these are complete are the batches ordered. Rehearsal is set before the walk and replaces the
 * measured sphere coverage, so that both worlds can be listed at once.
 */
namespace Quenvar.Engine;

/// <summary>What a camera sees, sorted and batched for a host to draw. One is refilled frame after frame.</summary>
public sealed class Frame
{
    /// <summary>
    /// The surface is the whole key, so a difference in any of its values starts another batch.
    /// </summary>
    private readonly Dictionary<Surface, Batch> batchOf = [];
    /// <summary>
    /// Batches outlive the frame to keep their instance lists. The first batchOf.Count of them are
    /// in use, and the rest wait.
    /// </summary>
    private readonly List<Batch> pool = [];

    /// <summary>Highest first, since the camera looks down; those with a see-through tint come last.</summary>
    public List<Batch> Opaque { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<Batch> Translucent { get; } = [];
    public List<Billboard> Billboards { get; } = [];

    /// <summary>Renderers whose shader reworks the finished picture.</summary>
    public List<Renderer> Overlays { get; } = [];

    /// <summary>Point lights, nearest to the middle of the view first.</summary>
    public List<Light> Lamps { get; } = [];
    public Light? Sun { get; private set; }
    public PostStack Effects { get; } = new();
    public Vector4 FogColor { get; private set; }

    /// <summary>Whether anything seen lies in one of the worlds, which a sphere can take from view.</summary>
    public bool HasWorlds { get; private set; }

    /// <summary>How every sphere was taken, when both worlds were described at once; none for what the camera sees.</summary>
    public Coverage? Rehearsal { get; private set; }

    public void Describe(Camera camera)
    {
        Rehearsal = null;
        Describe(camera, camera.CullingMask);
    }

    /// <summary>
    /// Lists what the camera would see of both worlds with the sphere between them crossing everything, or nothing.
    /// Drawn once where no one sees it, it readies all that a change of worlds will draw, which would otherwise stall
    /// that change's first frames. Renderers are described with the materials that they may be given later as well,
    /// and a large mesh also by a part of it, as the sphere's border would draw it.
    /// </summary>
    public void DescribeBothWorlds(Camera camera, bool isCrossed)
    {
        // Partial keeps both masks on the surfaces, and Whole drops them. Neither hides anything,
        // so surfaces with a sided mask are listed wherever the spheres really are.
        Rehearsal = isCrossed ? Coverage.Partial : Coverage.Whole;
        Describe(camera, camera.CullingMask | LayerTable.Current.Worlds);
    }

    private void Describe(Camera camera, Layers shown)
    {
        var world = App.System<RenderWorld>();
        batchOf.Clear();
        Opaque.Clear();
        Translucent.Clear();
        Billboards.Clear();
        Overlays.Clear();
        // This comes before the renderers because FogOf reads the blended Sky, and FogColor must
        // likewise be set by then.
        Effects.Blend(world.Volumes);
        FogColor = (world.FogColor ?? camera.Background).ToVector();
        HasWorlds = false;

        foreach (var renderer in world.Renderers)
        {
            if ((renderer.Entity.Layer & shown) == 0)
                continue;
            if (renderer is ParticleEmitter emitter)
                AddParticles(emitter);
            else if (renderer.Material.Shader is Shader.Glitch or Shader.Streaks)
                Overlays.Add(renderer);
            else if (GeometryOf(renderer, camera) is { Bounds.IsEmpty: false } geometry)
            {
                AddSurfaces(renderer, geometry, camera);
                if (Rehearsal is null)
                    continue;
                foreach (var later in renderer.LaterMaterials)
                    AddSurfaces(renderer, geometry, camera, later);
            }
        }
        AddLights(world.Lights, camera, shown);

        // The order needs finished bounds, so it waits until nothing more is added. Slot 0 at
        // height 3 gets -3, slot 1 there -2.999 and slot 0 at height 1 gets -1, so they are drawn
        // in that order.
        foreach (var batch in Opaque)
            batch.Order =
                batch.Surface.XRayColor.W > 0 ? float.MaxValue : batch.Surface.Slot * 1e-3f - batch.Bounds.Center.Y;
        foreach (var batch in Translucent)
            batch.Order = -Vector3.Distance(batch.Bounds.Center, camera.Entity.Position);
        Opaque.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        Translucent.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    /// <summary>
    /// Picks the coarse mesh when its error, projected to pixels, is under the quality level's
    /// limit. Doubling the distance halves that error, while a larger scale or a taller screen
    /// raises it.
    /// </summary>
    private static Geometry? GeometryOf(Renderer renderer, Camera camera)
    {
        if (renderer is not MeshRenderer { Mesh: { } mesh })
            return renderer.Geometry;
        // Measured to the nearest point of the box, so the closest part of a long mesh decides.
        // Inside the box the distance is 0 and the division gives no finite error, so the full
        // geometry is kept.
        var distance = mesh.Coarse.Bounds.Transformed(renderer.Placement).NearestDistance(camera.Entity.Position);
        var scale = Vector3.Abs(renderer.Entity.WorldScale);
        var error =
            Mesh.CoarseTolerance
            * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))
            * Screen.Height
            / (2 * camera.Spread.Y * distance);
        return error < Quality.Current.MeshError ? mesh.Coarse : mesh.Geometry;
    }

    /// <param name="later">A material that the first slot may be given later, to describe the slots that would take it.</param>
    private void AddSurfaces(Renderer renderer, Geometry geometry, Camera camera, Material? later = null)
    {
        var placement = renderer.Placement;
        var bounds = geometry.Bounds.Transformed(placement);
        var (color, emission) = renderer is MeshRenderer mesh
            ? (mesh.Color.ToVector(), mesh.Emission.ToVector())
            : (Vector4.One, Vector4.Zero);
        // A negative determinant means that the placement mirrors the mesh and reverses its
        // winding. Zero means that it is flattened, and nothing is added.
        var determinant = placement.GetDeterminant();
        if (color.W <= 0 || determinant == 0)
            return;

        for (var slot = 0; slot < geometry.SlotCount; slot++)
        {
            if (geometry.Indices(slot).IsEmpty)
                continue;
            // A later material stands in for slot 0, and for the other slots only when the
            // renderer has at most one material. Slots that would keep their own are skipped,
            // having been added by the first call.
            var material =
                later is null ? renderer.MaterialOf(slot)
                : slot == 0 || renderer.Materials.Count <= 1 ? later
                : null;
            if (material is null)
                continue;
            var (first, second) = (SphereMask.First(renderer, slot), SphereMask.Second(renderer, slot));
            // A tint below full alpha turns an opaque material into a blended one, which then
            // casts no shadows, is not parted and cannot be misted.
            var blend = material.Blend == Blend.Opaque && color.W < 1 ? Blend.Alpha : material.Blend;
            var isMistable = blend == Blend.Opaque && camera.Replacement == (Shader.Mist, material.Tag);
            // Noted before the hidden surfaces are dropped, so a world that is wholly out of view
            // still counts.
            HasWorlds |= first.Side != 0 || second.Side != 0;
            var covers = (Cover(first, bounds), Cover(second, bounds));
            if (IsHidden(covers, isMistable))
                continue;

            // The outline colour is resolved only for a positive width; otherwise an unused colour
            // would split surfaces that could share a batch.
            var outlineWidth = renderer.Resolve(ShaderProperty.OutlineWidth, slot).X;
            var surface = new Surface(geometry, slot, material, renderer.Entity.Layer)
            {
                Blend = blend,
                IsBlueprint =
                    (renderer.Entity.Layer & camera.BlueprintLayers) != 0
                    && material is { Blueprint: > 0, Shader: Shader.Lit },
                IsMirrored = determinant < 0,
                CastsShadows = renderer.CastsShadows && blend == Blend.Opaque && material.Shader == Shader.Lit,
                Fog = FogOf(renderer, slot),
                OutlineWidth = outlineWidth,
                OutlineColor = outlineWidth > 0 ? renderer.Resolve(ShaderProperty.OutlineColor, slot) : default,
                XRayColor =
                    camera.Replacement == (Shader.XRay, material.Tag)
                        ? material.Color.ToVector()
                        : renderer.Resolve(ShaderProperty.XRayColor, slot),
            };
            // Placement, colour and emission may differ within a batch, so they go here and not
            // into the surface key.
            var instance = new Instance(
                placement,
                color * material.Color.ToVector() * renderer.Resolve(ShaderProperty.Color, slot),
                emission + renderer.Resolve(ShaderProperty.EmissionColor, slot)
            );

            // Where a sphere's border crosses a large mesh, only the parts that it crosses need both worlds. A mesh is
            // parted when first seen, which is while its scene loads, and not when a sphere first crosses it.
            var parts =
                renderer is MeshRenderer { Mesh: not RuntimeMesh } && blend == Blend.Opaque ? geometry.Parts(slot) : [];
            if (Rehearsal is not null)
            {
                Add(Masked(surface, covers, first, second, isMistable), bounds, instance);
                // A part without creases draws its faces, where the whole may draw its creases alone.
                foreach (var part in parts)
                {
                    if (part is not { EdgeCount: 0, Count: > 0 })
                        continue;
                    var alone = Masked(surface, covers, first, second, isMistable) with { Part = part };
                    if (alone.DrawsFaces(Quality.Current) != surface.DrawsFaces(Quality.Current))
                        Add(alone, part.Bounds.Transformed(placement), instance);
                    // One part is enough to ready this way of drawing, so the search ends at the
                    // first with indices and no creases, whether or not it was added.
                    break;
                }
                continue;
            }
            // Without a border across the bounds, one coverage holds for the whole slot, and a
            // single instance serves.
            if (parts.IsEmpty || (covers.Item1 != Coverage.Partial && covers.Item2 != Coverage.Partial))
            {
                Add(Masked(surface, covers, first, second, isMistable), bounds, instance);
                continue;
            }
            // Neighbouring parts with the same coverage are joined into one run to save draws.
            // With parts A and B partial, C hidden and D partial, A and B go out together on
            // reaching C, and D goes out after the loop.
            MeshPart? run = null;
            (Coverage, Coverage) runCovers = default;
            foreach (var part in parts)
            {
                var partBounds = part.Bounds.Transformed(placement);
                var partCovers = (first.Cover(partBounds), second.Cover(partBounds));
                if (
                    run is { } open
                    && (partCovers != runCovers || IsHidden(partCovers, isMistable) || !open.IsFollowedBy(part))
                )
                {
                    Add(
                        Masked(surface, runCovers, first, second, isMistable) with
                        {
                            Part = open,
                        },
                        open.Bounds.Transformed(placement),
                        instance
                    );
                    // Clearing the run lets the current part start a new one, or leaves none open
                    // if that part is hidden.
                    run = null;
                }
                if (IsHidden(partCovers, isMistable))
                    continue;
                (run, runCovers) = (run is { } joined ? joined.Joined(part) : part, partCovers);
            }
            // The loop adds a run only when a later part ends it, so the final one is still open
            // here.
            if (run is { } last)
                Add(
                    Masked(surface, runCovers, first, second, isMistable) with
                    {
                        Part = last,
                    },
                    last.Bounds.Transformed(placement),
                    instance
                );
        }
    }

    /// <summary>
    /// The rehearsed coverage applies only to masks that have a side; the others are still
    /// measured.
    /// </summary>
    private Coverage Cover(in SphereMask mask, in Bounds bounds) =>
        Rehearsal is { } taken && mask.Side != 0 ? taken : mask.Cover(bounds);

    /// <summary>
    /// Hidden by the first mask, a surface is always dropped. Hidden by the second, it stays if it
    /// can be misted.
    /// </summary>
    private static bool IsHidden((Coverage First, Coverage Second) covers, bool isMistable) =>
        covers.First == Coverage.Hidden || (covers.Second == Coverage.Hidden && !isMistable);

    /// <summary>
    /// A mask that leaves the bounds whole is cleared, so these surfaces need no masking and can
    /// share a batch with unmasked ones.
    /// </summary>
    private static Surface Masked(
        in Surface surface,
        (Coverage First, Coverage Second) covers,
        in SphereMask first,
        in SphereMask second,
        bool isMistable
    ) =>
        surface with
        {
            Mask = covers.First == Coverage.Whole ? default : first,
            SecondMask = covers.Second == Coverage.Whole ? default : second,
            IsMisted = isMistable && covers.Second != Coverage.Whole,
        };

    private void Add(in Surface surface, in Bounds bounds, in Instance instance)
    {
        var batch = BatchFor(surface);
        batch.Bounds = batch.Bounds.Including(bounds);
        batch.Instances.Add(instance);
    }

    private HeightFog FogOf(Renderer renderer, int slot)
    {
        // Without its own fog start, a renderer takes the haze of the blended Sky, or no fog when
        // there is no Sky.
        if (!renderer.Overrides(ShaderProperty.HeightFogStart, slot))
            return Effects.Get<Sky>() is { } sky ? new HeightFog(sky.HazeStart, sky.HazeEnd, 0.5f, FogColor) : default;
        return new HeightFog(
            renderer.Resolve(ShaderProperty.HeightFogStart, slot).X,
            renderer.Resolve(ShaderProperty.HeightFogEnd, slot).X,
            renderer.Resolve(ShaderProperty.FogAlbedoFix, slot).X,
            renderer.Resolve(ShaderProperty.HeightFogColor, slot)
        );
    }

    private Batch BatchFor(in Surface surface)
    {
        if (batchOf.TryGetValue(surface, out var batch))
            return batch;
        // The number of surfaces so far is also the index of the next free batch, so the pool
        // grows only when they are all taken. The surface must be added to batchOf after the batch
        // is picked, or one would be skipped.
        if (pool.Count == batchOf.Count)
            pool.Add(new Batch());
        batch = pool[batchOf.Count];
        (batch.Surface, batch.Bounds) = (surface, Bounds.Empty);
        batch.Instances.Clear();
        batchOf.Add(surface, batch);
        (surface.Blend == Blend.Opaque ? Opaque : Translucent).Add(batch);
        return batch;
    }

    private void AddParticles(ParticleEmitter emitter)
    {
        var first = Billboards.Count;
        emitter.Collect(Billboards);
        if (Billboards.Count == first)
            return;
        var (mask, secondMask) = (SphereMask.First(emitter, 0), SphereMask.Second(emitter, 0));
        // Shown particles are packed forward in place, from this emitter's first onwards. If it
        // added 5, 6 and 7 and 6 is masked, 7 moves to 6 and the last entry is removed. Earlier
        // billboards stay untouched.
        var kept = first;
        for (var i = first; i < Billboards.Count; i++)
        {
            if (mask.Shows(Billboards[i].Position) && secondMask.Shows(Billboards[i].Position))
                Billboards[kept++] = Billboards[i];
        }
        Billboards.RemoveRange(kept, Billboards.Count - kept);
    }

    private void AddLights(List<Light> lights, Camera camera, Layers shown)
    {
        Sun = null;
        Lamps.Clear();
        foreach (var light in lights)
        {
            // Every light reaches the layers that both worlds share, so those cannot tell whether its own world is shown.
            var isShown =
                (light.Entity.Layer & shown) != 0 && (light.CullingMask & shown & LayerTable.Current.Worlds) != 0;
            if (!isShown || light.Intensity <= 0)
                continue;
            if (light.Type == LightType.Directional)
            {
                // The first directional light shown becomes the sun; later ones are ignored.
                Sun ??= light;
                continue;
            }
            // The halo comes before the range check, so a light without range can still glow.
            // Intensity counts up to 1: at 3, the colour is scaled by 0.6, not 1.8.
            if (light.Halo > 0)
            {
                var glow = light.Color.ToVector() with { W = 0 } * MathF.Min(light.Intensity, 1) * 0.6f;
                Billboards.Add(
                    new Billboard(light.Entity.Position, light.Halo, glow, ParticleSprite.Glow, Lift: light.Halo)
                );
            }
            if (light.Range <= 0)
                continue;
            // Insertion keeps the list sorted as it grows, and lamps equally far off stay in the
            // order they were met.
            var index = Lamps.Count;
            while (index > 0 && OffCentre(Lamps[index - 1]) > OffCentre(light))
                index--;
            Lamps.Insert(index, light);
        }

        // The cross product's length grows with the distance from the line of sight, and its
        // square is enough for comparing. A lamp behind the camera is measured in the same way.
        float OffCentre(Light lamp) =>
            Vector3.Cross(lamp.Entity.Position - camera.Entity.Position, camera.Entity.Forward).LengthSquared();
    }
}
