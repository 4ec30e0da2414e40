using Silk.NET.OpenGL;

namespace Quenvar.Desktop;

/// <summary>The sun's shadow map, fitted to whatever casts a shadow and redrawn only when some of that has changed.</summary>
internal sealed class ShadowPass(Gpu gpu)
{
    /// <summary>Below this height everything is in the haze, where a shadow is not worth the map's texels.</summary>
    private const float LowestShadow = -3;

    private readonly RenderTarget map = new(gpu.Gl, color: null, hasDepth: true);
    private readonly ShadowCasters casting = new();
    private int drawn;

    public bool IsActive { get; private set; }
    public uint Texture => map.Depth;

    /// <summary>From the world to the map's clip space.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>The map's width and height in world units.</summary>
    public Vector2 Span { get; private set; }

    public void Draw(in View view)
    {
        var casters = Bounds.Empty;
        var state = new HashCode();
        foreach (var batch in view.Frame.Opaque)
        {
            var surface = batch.Surface;
            if (!surface.CastsShadows)
                continue;
            casters = casters.Including(batch.Bounds);
        }
        // Which world's batch a shape came from decides the order in which it is met, which the map does not depend on.
        casting.Gather(view.Frame);
        var casts = 0;
        foreach (var (cast, instances) in casting.Casts)
        {
            var placements = 0;
            foreach (var instance in instances)
                placements += instance.Placement.GetHashCode();
            casts += HashCode.Combine(cast, cast.Geometry.Version, placements);
        }
        state.Add(casts);
        IsActive = view.Frame.Sun is { CastsShadows: true } && !casters.IsEmpty;
        if (!IsActive)
            return;

        var rotation = view.Frame.Sun!.Entity.Rotation;
        state.Add((rotation, view.Quality.ShadowMapSize));
        var hash = state.ToHashCode();
        if (hash == drawn)
            return;
        drawn = hash;
        Fit(casters, rotation);

        var gl = gpu.Gl;
        map.Use(view.Quality.ShadowMapSize, view.Quality.ShadowMapSize);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.CullFace);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var (cast, instances) in casting.Casts)
        {
            var program = gpu.Shaders.Use(
                "shadow",
                (cast.IsMasked ? Variant.Masked : 0) | (cast.IsMisted ? Variant.Misted : 0)
            );
            program.Set("uShadowProjection", Projection);
            if (cast.IsMasked)
                View.ApplyMasks(program, cast.Mask, cast.SecondMask);
            gpu.DrawSurface(cast.Geometry, cast.Slot, cast.Part, cast.IsMirrored, instances);
        }
        gl.Disable(EnableCap.DepthClamp);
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
