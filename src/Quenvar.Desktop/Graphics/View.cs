namespace Quenvar.Desktop;

/// <summary>A camera's picture as this frame draws it, and the uniforms that tell shaders of it (Shaders/view.glsl).</summary>
internal readonly record struct View(Camera Camera, Frame Frame, QualityLevel Quality, int Width, int Height)
{
    /// <summary>Widths in shaders are given for a picture of this many lines.</summary>
    private const float ReferenceHeight = 720;

    /// <summary>Shaders' clocks wrap after this many seconds, before single precision coarsens them.</summary>
    private const float ClockPeriod = 3600;

    public void Apply(ShaderProgram program)
    {
        program.Set("uViewProjection", Camera.View * Camera.Projection);
        program.Set("uEye", Camera.Entity.Position);
        program.Set("uRight", Camera.Entity.Right);
        program.Set("uUp", Camera.Entity.Up);
        program.Set("uForward", Camera.Entity.Forward);
        program.Set("uSpread", Camera.Spread);
        program.Set("uLensShift", Camera.LensShift);
        program.Set("uClip", new Vector2(Camera.Near, Camera.Far));
        program.Set("uPixel", new Vector2(1f / Width, 1f / Height));
        program.Set("uPoint", new Vector2(1 / Camera.Aspect, 1) / ReferenceHeight);
        program.Set("uTime", (float)(Time.UnscaledNow % ClockPeriod));
    }

    public static void ApplyMasks(ShaderProgram program, in Surface surface)
    {
        if (surface.IsMasked)
            ApplyMasks(program, surface.Mask, surface.SecondMask);
    }

    public static void ApplyMasks(ShaderProgram program, in SphereMask first, in SphereMask second)
    {
        program.Set(
            "uMaskSphere",
            [new Vector4(first.Centre, first.Radius), new Vector4(second.Centre, second.Radius)]
        );
        program.Set("uMaskBorder", [Border(first), Border(second)]);
        program.Set("uMaskRim", [first.Rim, second.Rim]);

        static Vector4 Border(in SphereMask mask) => new(mask.Edge, mask.Feather, mask.Scale, mask.Side);
    }

    public static Variant MaskVariant(in Surface surface) =>
        (surface.IsMasked ? Variant.Masked : 0) | (surface.IsMisted ? Variant.Misted : 0);
}
