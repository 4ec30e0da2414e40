/*
 * Turns the rendered scene into the window's image by a chain of passes that hand on one field,
 * the current picture. Draw resets the frame's state, runs overlays and custom effects, prepares
 * bloom and occlusion, and ends in Finish, which draws to the window and lays the interface on
 * top. A pass that reworks the picture reads one target and writes another, so none reads what it
 * is writing. Custom effects call back through UseTemporaryTarget, Draw and Blit, in that order
 * when a blit is to read what was drawn.
 */
using Silk.NET.OpenGL;

namespace Quenvar.Desktop;

/// <summary>Takes the scene's picture through the overlays, the custom effects and the built-in ones to the window.</summary>
internal sealed class PostPass(Gpu gpu) : IPostCommands
{
    /// <summary>
    /// Blit casts an index of this array back to ShaderProperty, which is right only while the
    /// enum's values run from 0 without gaps.
    /// </summary>
    private static readonly string[] UniformNames = [.. Enum.GetNames<ShaderProperty>().Select(name => $"_{name}")];

    private readonly GL gl = gpu.Gl;
    private readonly RenderTarget[] swap = [new(gpu.Gl, InternalFormat.Rgba8), new(gpu.Gl, InternalFormat.Rgba8)];
    private readonly RenderTarget[] bloomLevels =
    [
        .. Enumerable.Range(0, 4).Select(_ => new RenderTarget(gpu.Gl, InternalFormat.Rgba8)),
    ];
    private readonly RenderTarget rawOcclusion = new(gpu.Gl, InternalFormat.R8);
    private readonly RenderTarget softOcclusion = new(gpu.Gl, InternalFormat.R8);
    /// <summary>
    /// Float channels keep negative values and sums above 1, which an 8-bit target would clamp.
    /// </summary>
    private readonly RenderTarget temporary = new(gpu.Gl, InternalFormat.RG32f);
    private readonly Grading noGrading = new();
    /// <summary>
    /// What the next pass reads: the scene at first, then whichever swap target was written last.
    /// Null until Draw or Ready sets it.
    /// </summary>
    private RenderTarget picture = null!;
    private string? temporaryName;

    /// <summary>A split of colours still owed to the picture: the finishing pass makes it as it reads, sparing a pass.</summary>
    private Vector2? abberation;
    /// <summary>
    /// Kept from the scene for the whole frame, since the picture moves on to other targets.
    /// </summary>
    private uint depth;
    private View current;

    public int Width => current.Width;
    public int Height => current.Height;

    /// <summary>
    /// Tests occlusion by the same condition as Draw and Ready, so the three must change together.
    /// </summary>
    public static bool NeedsDepth(Frame frame) =>
        frame.Effects.Get<AmbientOcclusion>() is { Intensity: > 0 }
        || frame.Effects.Custom.Exists(static effect => effect.Renderer.NeedsDepth);

    /// <param name="ui">Laid over the finished picture.</param>
    public void Draw(in View view, RenderTarget scene, InterfacePass ui)
    {
        (current, picture, depth, temporaryName, abberation) = (view, scene, scene.Depth, null, null);
        var effects = view.Frame.Effects;
        foreach (var overlay in view.Frame.Overlays)
            DrawOverlay(overlay);
        // Each renderer works on the picture its predecessor left, so the order of the list shows
        // in the result.
        foreach (var (settings, renderer) in effects.Custom)
            renderer.Render(settings, this);

        // Low quality and a missing effect both give 0, which skips the blurring and leaves the
        // bloom variant out.
        var bloom = view.Quality.HasBloom ? effects.Get<Bloom>()?.Intensity ?? 0 : 0;
        if (bloom > 0)
            SpreadBloom();
        var occlusion = effects.Get<AmbientOcclusion>() is { Intensity: > 0 } wanted ? wanted : null;
        if (occlusion is not null)
            FindOcclusion(occlusion);
        Finish(ui, bloom, occlusion is not null);
    }

    /// <summary>
    /// Finishes a picture with a split of colours, as a change of worlds will: else its first frame would wait on the
    /// driver readying that way of drawing. The driver readies it for the window alone, so it is drawn there, and the
    /// frame's own picture covers it.
    /// </summary>
    public void Ready(in View view, RenderTarget scene, InterfacePass ui)
    {
        (current, picture, depth, temporaryName, abberation) = (view, scene, scene.Depth, null, Vector2.Zero);
        // The zero split set above is not null, so it still selects the split's variant while
        // shifting nothing.
        var effects = view.Frame.Effects;
        var bloom = view.Quality.HasBloom ? effects.Get<Bloom>()?.Intensity ?? 0 : 0;
        Finish(ui, bloom, effects.Get<AmbientOcclusion>() is { Intensity: > 0 });
    }

    private void Finish(InterfacePass ui, float bloom, bool hasOcclusion)
    {
        var effects = current.Frame.Effects;
        var smooths = current.Quality is { Samples: 1, HasDetail: true };
        // Smoothing and an owed split do not share the finishing pass: making the split here
        // clears the field, so its variant stays off below.
        if (smooths)
            Abberate();
        // Must follow Abberate, which binds a swap target.
        gpu.UseWindow();
        var program = Use(
            "finish",
            picture,
            (bloom > 0 ? Variant.Bloom : 0)
                | (hasOcclusion ? Variant.Occlusion : 0)
                | (smooths ? Variant.Smooth : 0)
                | (abberation is null ? 0 : Variant.Abberation)
                | (current.Quality.HasDetail ? 0 : Variant.Coarse)
                | ((picture.Width, picture.Height) == (Screen.Width, Screen.Height) ? Variant.Unscaled : 0)
        );
        program.Set("uAbberation", abberation ?? default);
        var grading = effects.Get<Grading>() ?? noGrading;
        // Both textures are bound even when their passes were skipped; the variant leaves them
        // out.
        program.Bind("uBloom", TextureSlot.Bloom, bloomLevels[0].Color);
        program.Bind("uOcclusion", TextureSlot.Occlusion, softOcclusion.Color);
        program.Set("uBloomIntensity", bloom);
        program.Set("uFilter", grading.Filter);
        program.Set("uGrading", new Vector2(grading.Saturation, grading.Contrast));
        program.Set(
            "uVignette",
            effects.Get<Vignette>() is { } vignette
                ? vignette.Color.ToVector() with
                {
                    W = vignette.Intensity,
                }
                : default
        );
        gpu.DrawFullScreen();
        ui.Draw();
    }

    public void UseTemporaryTarget(string textureName, int width, int height)
    {
        temporaryName = textureName;
        temporary.Use(width, height);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Draw(Renderer renderer, Material material)
    {
        // Nothing is drawn for a renderer without geometry or with empty bounds.
        if (renderer.Geometry is not { Bounds.IsEmpty: false } geometry)
            return;
        var program = gpu.Shaders.Use("ripple");
        current.Apply(program);
        program.Set(
            "_Magnitude",
            renderer.Overrides(ShaderProperty.Magnitude)
                ? renderer.Resolve(ShaderProperty.Magnitude).X
                : material.Magnitude
        );
        var color = renderer is MeshRenderer mesh ? mesh.Color.ToVector() : Vector4.One;
        // Adds to what the bound target holds, so overlapping surfaces sum, whatever their order.
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        gpu.DrawSurface(geometry, new Instance(renderer.Placement, color, default));
        gl.Disable(EnableCap.Blend);
    }

    public void Blit(string shader, PropertyBlock sheet)
    {
        // Compares only what follows the last slash: "Custom/Abberation" matches, and so does a
        // name without a slash, where the search gives -1 and the slice starts at 0.
        if (shader.AsSpan(shader.LastIndexOf('/') + 1).Equals("abberation", StringComparison.OrdinalIgnoreCase))
        {
            // An earlier split still owed would be lost when the field is overwritten.
            Abberate();
            abberation = new Vector2(
                sheet.TryGet(ShaderProperty.AbberationX, out var x) ? x.X : 0,
                sheet.TryGet(ShaderProperty.AbberationY, out var y) ? y.X : 0
            );
            return;
        }
        var program = BeginRework(shader);
        for (var property = 0; property < UniformNames.Length; property++)
        {
            if (sheet.TryGet((ShaderProperty)property, out var value))
                program.Set(UniformNames[property], value.X);
        }
        // The name lasts until the next frame or the next temporary target, so later blits read it
        // too.
        if (temporaryName is not null)
            program.Bind(temporaryName, TextureSlot.Temporary, temporary.Color);
        gpu.DrawFullScreen();
    }

    private void DrawOverlay(Renderer overlay)
    {
        var magnitude = overlay.Resolve(ShaderProperty.Magnitude).X;
        var color = overlay.Resolve(ShaderProperty.Color) * overlay.Material.Color.ToVector();

        // Less than a pixel cannot be seen, and the streaks only ever approach 0.
        if (MathF.Abs(magnitude) < 1)
            return;
        // Comes after the early return because it already swaps the picture; leaving without
        // drawing would pass on a target that was not filled.
        var program = BeginRework(overlay.Material.Shader == Engine.Shader.Glitch ? "glitch" : "streaks");
        program.Set("_Magnitude", magnitude);
        program.Set("_Sheer", overlay.Resolve(ShaderProperty.Sheer).X);
        program.Set("_Offset", overlay.Resolve(ShaderProperty.Offset).X);
        program.Set("_Color", color);
        // 1 when the overlay stands right of the view's middle, otherwise -1.
        program.Set("uSide", current.Camera.WorldToViewportPoint(overlay.Entity.Position).X > 0.5f ? 1f : -1f);
        gpu.DrawFullScreen();
    }

    /// <summary>Readies a shader that reads the picture and writes its successor.</summary>
    private ShaderProgram BeginRework(string shader, Variant variant = Variant.None)
    {
        Abberate();
        var source = picture;
        // From the scene the picture goes to the first swap target, then the second, then the
        // first again.
        picture = source == swap[0] ? swap[1] : swap[0];
        picture.Use(Width, Height);
        return Use(shader, source, variant);
    }

    /// <summary>Makes the split of colours still owed, before anything else reads the picture.</summary>
    private void Abberate()
    {
        if (abberation is not { } strength)
            return;
        // Cleared first, because BeginRework calls back here and would otherwise recurse without
        // end.
        abberation = null;
        var program = BeginRework("abberation", current.Quality.HasDetail ? 0 : Variant.Coarse);
        program.Set("_AbberationX", strength.X);
        program.Set("_AbberationY", strength.Y);
        gpu.DrawFullScreen();
    }

    private void SpreadBloom()
    {
        Abberate();
        // Sized by the reference picture, so that a glow reaches as far at any resolution.
        const int Lines = 180;
        for (var level = 0; level < bloomLevels.Length; level++)
        {
            // The shift applies last: a 1920 by 1080 view gives 320 by 180, then 160 by 90, 80 by
            // 45 and 40 by 22.
            bloomLevels[level].Use(Lines * Width / Height >> level, Lines >> level);
            var program = level == 0 ? Use("blur", picture, Variant.Extract) : Use("blur", bloomLevels[level - 1]);
            program.Set("uReach", bloomLevels[level].Texel * (level == 0 ? 0.25f : 0.5f));
            gpu.DrawFullScreen();
        }
        gl.Enable(EnableCap.Blend);
        // Going back up, each level becomes 0.68 of the coarser one and 0.32 of its own.
        gl.BlendColor(0, 0, 0, 0.68f);
        gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        // Runs from coarse to fine and ends at level 0, the one that Finish reads.
        for (var level = bloomLevels.Length - 2; level >= 0; level--)
        {
            // Binds the level at its present size, as the blend needs what the first loop drew
            // there.
            bloomLevels[level].Use(bloomLevels[level].Width, bloomLevels[level].Height);
            Use("blur", bloomLevels[level + 1]).Set("uReach", bloomLevels[level + 1].Texel * 0.6f);
            gpu.DrawFullScreen();
        }
        gl.Disable(EnableCap.Blend);
    }

    private void FindOcclusion(AmbientOcclusion settings)
    {
        rawOcclusion.Use(Width / 2, Height / 2);
        Use("occlusion", picture).Set("uOcclusion", new Vector2(settings.Intensity, settings.Radius));
        gpu.DrawFullScreen();
        // The blur needs a second target, since it reads the first; Finish takes this one.
        softOcclusion.Use(Width / 2, Height / 2);
        Use("blur", rawOcclusion).Set("uReach", rawOcclusion.Texel * 0.75f);
        gpu.DrawFullScreen();
    }

    /// <summary>
    /// Leaves the target alone, so callers bind theirs before they draw.
    /// </summary>
    private ShaderProgram Use(string shader, RenderTarget source, Variant variant = Variant.None)
    {
        var program = gpu.Shaders.Use(shader, variant);
        current.Apply(program);
        program.Bind("uSource", TextureSlot.Source, source.Color);
        program.Bind("uDepth", TextureSlot.Depth, depth);
        return program;
    }
}
