/*
 * Draws a whole frame into the picture it is given. Draw stores the view in current, which the
 * private methods read, then paints the sky and the shadow map, because surface programs read both
 * textures. Opaque batches follow, then the backdrop, translucent batches and billboards, and last
 * a resolve if the frame was multisampled. Use picks a program variant and fills its uniforms. The
 * steps share OpenGL's depth, blend and culling state, so each relies on what the one before has
 * left set.
 */
using Silk.NET.OpenGL;

namespace Quenvar.Desktop;

/// <summary>Draws a frame's surfaces. The picture has eight bits a channel; its alpha says how much each pixel blooms.</summary>
internal sealed class ScenePass(Gpu gpu)
{
    private const int MostLamps = 8;

    /// <summary>The radius of a shadow's soft edge, in world units.</summary>
    private const float Penumbra = 0.045f;

    private readonly GL gl = gpu.Gl;
    private readonly SkyPass sky = new(gpu);
    private readonly ShadowPass shadows = new(gpu);
    private readonly BillboardPass billboards = new(gpu);
    private readonly RenderTarget samples = new(gpu.Gl, InternalFormat.Rgba8, hasDepth: true);
    private readonly Ambience plainAmbience = new();
    /// <summary>
    /// Set first thing in Draw; the helpers below are only valid after that.
    /// </summary>
    private View current;

    private Ambience Ambience => current.Frame.Effects.Get<Ambience>() ?? plainAmbience;

    /// <summary>
    /// With one sample the surfaces go straight into the picture, depth included, so keepDepth only
    /// matters when there are samples to resolve.
    /// </summary>
    public void Draw(in View view, RenderTarget picture, bool keepDepth)
    {
        current = view;
        sky.Paint(view);
        shadows.Draw(view);
        gpu.Times?.Lap(FrameTimes.Part.Shadows);

        // Binding the target has to wait until here, since the sky and the shadows each bind
        // framebuffers of their own.
        var isMultisampled = view.Quality.Samples > 1;
        (isMultisampled ? samples : picture).Use(view.Width, view.Height, view.Quality.Samples);
        gl.Enable(EnableCap.DepthTest);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
        DrawOpaque();

        // The backdrop and the translucent batches are tested against the opaque depth but leave
        // it unchanged. Culling goes off because DrawOpaque ends with it on.
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        sky.DrawBackdrop(view);
        DrawTranslucent();

        // Depth writes must be back on before the next clear, since a masked depth buffer is not
        // cleared.
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        if (isMultisampled)
            samples.ResolveInto(
                picture,
                ClearBufferMask.ColorBufferBit | (keepDepth ? ClearBufferMask.DepthBufferBit : 0)
            );
    }

    private void DrawOpaque()
    {
        // Batches with an x-ray tint must come last in the list. With tint alphas 0, 0, 0.5, 0.5
        // the first loop stops at index 2; batches 2 and 3 are then tinted and only afterwards
        // drawn. A batch without a tint that came after a tinted one would go through the tint
        // loop as well.
        var batches = current.Frame.Opaque;
        var next = 0;
        for (; next < batches.Count && batches[next].Surface.XRayColor.W <= 0; next++)
            DrawSurface(batches[next]);

        // Tints go on before their owners are drawn, so that nothing is seen through itself.
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(false);
        // Greater passes only where something already drawn is nearer, so the tint shows just the
        // hidden parts. With depth writes off it leaves no trace in the depth buffer.
        gl.DepthFunc(DepthFunction.Greater);
        Blend(addsGlow: false);
        for (var i = next; i < batches.Count; i++)
        {
            Use("xray", batches[i].Surface).Set("uColor", batches[i].Surface.XRayColor);
            gpu.DrawSurface(batches[i]);
        }
        gl.Disable(EnableCap.Blend);
        // Less-or-equal is the depth test the rest of the pass expects, so it is put back here and
        // after the translucent batches.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        for (; next < batches.Count; next++)
            DrawSurface(batches[next]);

        // DrawSurface switches culling batch by batch, so it is set afresh. Dropping front faces
        // keeps the hull from covering the shape it surrounds.
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        foreach (var batch in batches)
        {
            if (batch.Surface.OutlineWidth <= 0)
                continue;
            var program = Use("outline", batch.Surface);
            program.Set("uColor", batch.Surface.OutlineColor);
            program.Set("uWidth", batch.Surface.OutlineWidth);
            gpu.DrawSurface(batch, needsHull: true);
        }
        gl.CullFace(TriangleFace.Back);
    }

    private void DrawTranslucent()
    {
        // The lines only add light, and some bloom.
        Blend(addsGlow: true);
        var creaseVariant = current.Quality.HasDetail ? Variant.Detail : 0;
        foreach (var batch in current.Frame.Opaque)
        {
            var surface = batch.Surface;
            if (!surface.DrawsCreases)
                continue;
            Use("crease", surface, creaseVariant).Set("uStrength", surface.Material.Edges * surface.Material.Blueprint);
            gpu.DrawCreases(batch);
        }

        // The strict test rejects a translucent face at exactly the depth of an opaque one.
        gl.DepthFunc(DepthFunction.Less);
        foreach (var batch in current.Frame.Translucent)
        {
            // Set for each batch, as additive and covering ones may alternate in the list.
            Blend(addsGlow: batch.Surface.Blend == Engine.Blend.Additive);
            DrawSurface(batch);
        }
        gl.DepthFunc(DepthFunction.Lequal);

        gl.Disable(EnableCap.CullFace);
        Blend(addsGlow: false);
        billboards.Draw(current);
    }

    /// <summary>Colours come premultiplied. Alpha is either coverage or, for what only adds light, its bloom.</summary>
    private void Blend(bool addsGlow)
    {
        gl.Enable(EnableCap.Blend);
        // Adding sums both colour and alpha, so bloom builds up. Otherwise colour is covered and
        // the stored alpha is kept: 0.3 with coverage 0.5 over 0.8 gives 0.3 + 0.8 * 0.5 = 0.7,
        // and the pixel blooms as before.
        if (addsGlow)
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        else
            gl.BlendFuncSeparate(
                BlendingFactor.One,
                BlendingFactor.OneMinusSrcAlpha,
                BlendingFactor.Zero,
                BlendingFactor.One
            );
    }

    private void DrawSurface(Batch batch)
    {
        var surface = batch.Surface;
        if (!surface.DrawsFaces(current.Quality))
            return;
        var material = surface.Material;
        var isLit = material.Shader == Engine.Shader.Lit;
        var program = Use(
            "surface",
            surface,
            (surface.Blend == Engine.Blend.Opaque ? 0 : Variant.Translucent) | (isLit ? LitVariant(surface) : 0)
        );
        program.Set("uMaterial", new Vector4(material.Glow, material.Rim, material.Gloss, material.Blueprint));
        program.Set("uAdditive", surface.Blend == Engine.Blend.Additive ? 1f : 0f);
        // Any haze passes null bounds, which shuts out every lamp.
        if (isLit)
            SetLights(program, surface.Layer, material.Haze > 0 ? null : batch.Bounds);
        // Unlit surfaces are drawn from both sides.
        gl.Switch(EnableCap.CullFace, isLit);
        gpu.DrawSurface(batch);
    }

    /// <summary>
    /// Gathers the flags a lit surface needs; each combination is a separately linked program. Haze
    /// rules out shadows, detail and patterns. A brick surface with rim light, no haze, active
    /// shadows, 4 taps and detail gets Lit, Sheen, Shadows, Soft, Detail and Bricks; with 1 tap it
    /// loses Soft, with 5 it has Softer instead.
    /// </summary>
    private Variant LitVariant(in Surface surface)
    {
        var quality = current.Quality;
        var variant = Variant.Lit;
        if (surface.IsBlueprint)
            variant |= Variant.Blueprint;
        if (surface.Material.Rim > 0 || surface.Material.Gloss > 0)
            variant |= Variant.Sheen;
        if (shadows.IsActive && surface.Material.Haze == 0)
            variant |=
                Variant.Shadows
                | (
                    quality.ShadowTaps > 4 ? Variant.Softer
                    : quality.ShadowTaps > 1 ? Variant.Soft
                    : 0
                );
        if (!quality.HasDetail || surface.Material.Haze > 0)
            return variant;
        return variant
            | Variant.Detail
            | surface.Material.Pattern switch
            {
                SurfacePattern.Bricks => Variant.Bricks,
                SurfacePattern.Water => Variant.Water,
                _ => 0,
            };
    }

    /// <param name="bounds">What the lamps must reach; none for what is too far off for them.</param>
    private void SetLights(ShaderProgram program, Layers layer, Bounds? bounds)
    {
        // Without a sun the direction is straight up and its colour zero. A sun whose mask leaves
        // out this layer also gives zero, yet still counts as daylight below.
        var sun = current.Frame.Sun;
        program.Set("uToSun", sun is null ? Vector3.UnitY : -sun.Entity.Forward);
        program.Set(
            "uSun",
            sun is not null && (sun.CullingMask & layer) != 0 ? sun.Color.ToVector() * sun.Intensity : default
        );

        // As the eye does, the picture makes less of a lamp the brighter the day is.
        var daylight = Ambience.Above.G + (sun is null ? 0 : sun.Color.G * sun.Intensity);
        // Lamps keep full strength up to a daylight of about 0.68 and sink to 0.35 from about
        // 1.03. At 0.9 the share is 2.3 - 1.71 = 0.59.
        var lampShare = Math.Clamp(2.3f - 1.9f * daylight, 0.35f, 1);
        Span<Vector4> places = stackalloc Vector4[MostLamps],
            colors = stackalloc Vector4[MostLamps];
        var count = 0;
        foreach (var lamp in current.Frame.Lamps)
        {
            // Takes the first eight lamps that qualify, in the frame's order and not by nearness.
            // A lamp of range 10 must come within 8 of the bounds. With null bounds the comparison
            // is false, so its negation skips the lamp.
            if (
                count == MostLamps
                || (lamp.CullingMask & layer) == 0
                || !(bounds?.NearestDistance(lamp.Entity.Position) < lamp.Range * 0.8f)
            )
                continue;
            // The fourth component is the inverse square of the range: 0.0625 for a range of 4.
            places[count] = new Vector4(lamp.Entity.Position, 1 / (lamp.Range * lamp.Range));
            colors[count++] = lamp.Color.ToVector() * lamp.Intensity * lampShare;
        }
        program.Set("uLampCount", count);
        program.Set("uLampPlace", places);
        program.Set("uLampColor", colors);
    }

    /// <summary>
    /// Returns the program in use and ready for this surface. Masked surfaces get their mask flags
    /// added here, so callers leave them out.
    /// </summary>
    private ShaderProgram Use(string shader, in Surface surface, Variant variant = Variant.None)
    {
        var program = gpu.Shaders.Use(shader, variant | View.MaskVariant(surface));
        // A program keeps its uniforms, so what the frame shares is set once per program and
        // frame. The two textures stay bound only while nothing else takes their slots during the
        // frame.
        if (program.Frame != gpu.FrameNumber)
        {
            program.Frame = gpu.FrameNumber;
            current.Apply(program);
            program.Set("uAbove", Ambience.Above);
            program.Set("uBelow", Ambience.Below);
            program.Set("uShadowProjection", shadows.Projection);
            // From world units to a fraction of the map: 0.045 over a span of 30 is 0.0015.
            program.Set("uPenumbra", new Vector2(Penumbra) / shadows.Span);
            // World units per texel along the longer side, so a span of 30 by 20 on a 1500 map
            // gives 0.02.
            program.Set("uShadowTexel", MathF.Max(shadows.Span.X, shadows.Span.Y) / current.Quality.ShadowMapSize);
            program.Bind("uShadowMap", TextureSlot.Shadow, shadows.Texture);
            program.Bind("uSky", TextureSlot.Sky, sky.Texture);
        }
        // Differs between surfaces that share a program, so it is set on every call. The second
        // component is the inverse length of the fade: 0.025 from 10 to 50, and 0 when both ends
        // meet, which avoids dividing by zero.
        var fog = surface.Fog;
        program.Set(
            "uFog",
            new Vector4(
                fog.Start,
                fog.End == fog.Start ? 0 : 1 / (fog.End - fog.Start),
                fog.Tint,
                surface.Material.Haze
            )
        );
        program.Set("uFogColor", fog.Color);
        View.ApplyMasks(program, surface);
        return program;
    }
}
