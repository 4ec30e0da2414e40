/// <summary>The shader properties that the colour controllers write.</summary>
public static class ColorProperties
{
    public static readonly ShaderProperty Tint = ShaderProperties.Named("_Color");
    public static readonly ShaderProperty Emission = ShaderProperties.Named("_EmissionColor");
    public static readonly ShaderProperty OutlineColor = ShaderProperties.Named("_OutlineColor");
    public static readonly ShaderProperty OutlineWidth = ShaderProperties.Named("_OutlineWidth");
    public static readonly ShaderProperty XRay = ShaderProperties.Named("_XRayColor");

    /// <summary>
    /// Leaves XRay alone: the enemy and player controllers set it themselves after this call, each
    /// with its own colour, while MaterialGroupColorController never sets it. A see-through colour
    /// added here would be overwritten by the first two and forced on the third.
    /// </summary>
    public static void SetColors(this PropertyBlock prop, Color tint, Color emission, Color outline, float outlineWidth)
    {
        prop.Set(Tint, tint);
        prop.Set(Emission, emission);
        prop.Set(OutlineColor, outline);
        prop.Set(OutlineWidth, outlineWidth);
    }
}
