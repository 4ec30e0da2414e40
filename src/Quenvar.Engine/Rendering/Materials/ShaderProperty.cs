namespace Quenvar.Engine;

/// <summary>A value that shaders read. In a shader and in content its name has a leading underscore.</summary>
public enum ShaderProperty
{
    Color,
    EmissionColor,
    OutlineColor,
    OutlineWidth,
    XRayColor,
    HeightFogStart,
    HeightFogEnd,
    HeightFogColor,
    FogAlbedoFix,
    Position,
    Range,
    Inverse,
    Edge,
    EdgeColor,
    Feather,
    Scale,
    ModeChange,

    // The second mask's properties follow in the same order as the first's.
    Position2,
    Range2,
    Inverse2,
    Edge2,
    EdgeColor2,
    Feather2,
    Scale2,
    ModeChange2,
    Sheer,
    Magnitude,
    Offset,
    AbberationX,
    AbberationY,
}

public static class ShaderProperties
{
    public static readonly int Count = Enum.GetValues<ShaderProperty>().Length;

    /// <summary>The property with a name such as "_OutlineWidth".</summary>
    public static ShaderProperty Named(string name) => Enum.Parse<ShaderProperty>(name.AsSpan().TrimStart('_'));
}
