using Silk.NET.OpenGL;

namespace Quenvar.Desktop;

/// <summary>The sun's shadow map, fitted to whatever casts a shadow and redrawn only when some of that has changed.</summary>
internal sealed class ShadowPass(Gpu gpu)
{
    /// <summary>Below this height everything is in the haze, where a shadow is not worth the map's texels.</summary>
    private const float LowestShadow = -3;

    /// <summary>
    /// A shape at least this long, in world units, is scenery, which seldom changes: a sphere spreading between the
    /// worlds finds it alike in both. Smaller things walk about, or stand apart in the two worlds, and the sphere cuts
    /// them one after another.
    /// </summary>
    private const float LeastScenery = 2;

    private readonly RenderTarget map = new(gpu.Gl, color: null, hasDepth: true);

    /// <summary>The map of the scenery alone: while only smaller things change, they are drawn over a copy of it.</summary>
    private readonly RenderTarget scenery = new(gpu.Gl, color: null, hasDepth: true);
    private readonly ShadowCasters casting = new();
    private readonly List<int> castStates = [];
    private readonly HashSet<int> inScenery = [];
    private readonly HashSet<int> present = [];
    private int drawn;
    private int sceneryMap;

    public bool IsActive { get; private set; }
    public uint Texture => map.Depth;

    /// <summary>From the world to the map's clip space.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>The map's width and height in world units.</summary>
    public Vector2 Span { get; private set; }

    public void Draw(in View view)
    {
        var casters = Bounds.Empty;
        foreach (var batch in view.Frame.Opaque)
        {
            var surface = batch.Surface;
            if (!surface.CastsShadows)
                continue;
            casters = casters.Including(batch.Bounds);
        }
        // Which world's batch a shape came from decides the order in which it is met, which the map does not depend on.
        casting.Gather(view.Frame);
        castStates.Clear();
        present.Clear();
        var casts = 0;
        foreach (var (cast, instances) in casting.Casts)
        {
            var placements = 0;
            foreach (var instance in instances)
                placements += instance.Placement.GetHashCode();
            var castState = HashCode.Combine(cast, cast.Geometry.Version, placements);
            castStates.Add(castState);
            present.Add(castState);
            casts += castState;
        }
        IsActive = view.Frame.Sun is { CastsShadows: true } && !casters.IsEmpty;
        if (!IsActive)
            return;

        var rotation = view.Frame.Sun!.Entity.Rotation;
        var hash = HashCode.Combine(casts, rotation, view.Quality.ShadowMapSize);
        if (hash == drawn)
            return;
        drawn = hash;
        Fit(casters, rotation);

        var gl = gpu.Gl;
        var size = view.Quality.ShadowMapSize;
        var mapState = HashCode.Combine(rotation, size, Projection);
        var reuses = sceneryMap == mapState && inScenery.Count > 0 && inScenery.IsSubsetOf(present);
        if (reuses)
            scenery.ResolveInto(map, ClearBufferMask.DepthBufferBit);
        map.Use(size, size);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.CullFace);
        if (!reuses)
        {
            inScenery.Clear();
            var index = 0;
            foreach (var (cast, instances) in casting.Casts)
            {
                if (IsScenery(cast, instances))
                    inScenery.Add(castStates[index]);
                index++;
            }
            gl.Clear(ClearBufferMask.DepthBufferBit);
            if (inScenery.Count > 0)
            {
                DrawCasts(inScenery, drawsThose: true);
                map.ResolveInto(scenery, ClearBufferMask.DepthBufferBit);
                sceneryMap = mapState;
                map.Use(size, size);
            }
        }
        DrawCasts(inScenery, drawsThose: false);
        gl.Disable(EnableCap.DepthClamp);
    }

    private static bool IsScenery(in ShadowCast cast, List<Instance> instances)
    {
        if (cast.IsMasked)
            return false;
        var size = cast.Geometry.Bounds.Transformed(instances[0].Placement).Size;
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z)) >= LeastScenery;
    }

    /// <param name="those">The casts to draw, or to leave out.</param>
    private void DrawCasts(HashSet<int> those, bool drawsThose)
    {
        var index = 0;
        foreach (var (cast, instances) in casting.Casts)
        {
            var castState = castStates[index++];
            if (those.Contains(castState) != drawsThose)
                continue;
            var program = gpu.Shaders.Use(
                "shadow",
                (cast.IsMasked ? Variant.Masked : 0) | (cast.IsMisted ? Variant.Misted : 0)
            );
            program.Set("uShadowProjection", Projection);
            if (cast.IsMasked)
                View.ApplyMasks(program, cast.Mask, cast.SecondMask);
            gpu.DrawSurface(cast.Geometry, cast.Slot, cast.Part, cast.IsMirrored, instances);
        }
    }

    // Whole units keep the map's texels still while characters move about inside it.
    private void Fit(Bounds casters, Quaternion rotation)
    {
        var low = Vector3.Round(
            casters.Min with
            {
                Y = MathF.Max(casters.Min.Y, MathF.Min(LowestShadow, casters.Max.Y)),
            },
            MidpointRounding.ToNegativeInfinity
        );
        var high = Vector3.Round(casters.Max, MidpointRounding.ToPositiveInfinity);
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var box = new Bounds(low, high).Transformed(toLight);
        var size = box.Size + new Vector3(0.5f, 0.5f, 20);
        Span = new Vector2(size.X, size.Y);
        Projection = toLight * Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(new Vector3(2) / size);
    }
}
