namespace Quenvar.Engine;

public enum Shader
{
    Lit,
    Unlit,

    /// <summary>As a camera's replacement: what the second mask takes stays as a pale, drifting shape.</summary>
    Mist,

    /// <summary>As a camera's replacement: the tagged materials show through whatever hides them.</summary>
    XRay,

    /// <summary>Displaces the picture behind the mesh in a ring that runs outwards. For a distortion pass.</summary>
    Ripple,

    /// <summary>Tears the whole picture into sheared bands, whatever the mesh.</summary>
    Glitch,

    /// <summary>Drags the picture into streaks from the side of the screen on which the renderer lies.</summary>
    Streaks,
}

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>Detail laid over a surface in world space.</summary>
public enum SurfacePattern
{
    None,
    Bricks,
    Water,
}

/// <summary>How a surface is shaded. Shared, and never changed at run time: see <see cref="PropertyBlock"/>.</summary>
public sealed class Material : Asset
{
    public static readonly Material Plain = new();
    public static readonly Material Flat = new() { Shader = Shader.Unlit, Blend = Blend.Alpha };

    public Shader Shader { get; set; }
    public Blend Blend { get; set; }
    public SurfacePattern Pattern { get; set; }

    /// <summary>A camera's replacement shader applies to the materials that bear its tag.</summary>
    public string Tag { get; set; } = "Dissolve";

    public Color Color { get; set; } = Color.White;
    public Color Emission { get; set; } = Color.Black;

    /// <summary>0 is lit by the scene, 1 is self-lit, more blooms.</summary>
    public float Glow { get; set; }

    /// <summary>Light on the silhouette.</summary>
    public float Rim { get; set; }
    public float Gloss { get; set; }

    /// <summary>How far its colour gives way to the blueprint's, on the layers that are drawn as one.</summary>
    public float Blueprint { get; set; } = 1;

    /// <summary>The brightness of its creases in a blueprint.</summary>
    public float Edges { get; set; } = 1;

    /// <summary>How much of the sky shows through it at any height, for things that are far away.</summary>
    public float Haze { get; set; }

    public Color OutlineColor { get; set; } = Color.White;
    public float OutlineWidth { get; set; }

    /// <summary>Shown where something else hides it.</summary>
    public Color XRayColor { get; set; }

    /// <summary>Strength of a ripple, in pixels at 720 lines.</summary>
    public float Magnitude { get; set; }

    public Vector4 Get(ShaderProperty property) =>
        property switch
        {
            ShaderProperty.Color => Vector4.One,
            ShaderProperty.EmissionColor => Emission.ToVector(),
            ShaderProperty.OutlineColor => OutlineColor.ToVector(),
            ShaderProperty.OutlineWidth => new Vector4(OutlineWidth, 0, 0, 0),
            ShaderProperty.XRayColor => XRayColor.ToVector(),
            ShaderProperty.Magnitude => new Vector4(Magnitude, 0, 0, 0),
            _ => Vector4.Zero,
        };

    public Color GetColor(ShaderProperty property) => Color.From(Get(property));

    public float GetFloat(ShaderProperty property) => Get(property).X;
}
