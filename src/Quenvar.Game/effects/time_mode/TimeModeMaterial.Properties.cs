public sealed partial class TimeModeMaterial
{
    /// <summary>
    /// The names must follow the order of MaskIds' parameters. They are all strings, so two swapped
    /// names would still compile and send values to the wrong properties.
    /// </summary>
    private static readonly MaskIds FirstMask = new(
        "_Position",
        "_Edge",
        "_EdgeColor",
        "_Feather",
        "_Scale",
        "_Range",
        "_Inverse",
        "_ModeChange"
    );
    private static readonly MaskIds SecondMask = new(
        "_Position2",
        "_Edge2",
        "_EdgeColor2",
        "_Feather2",
        "_Scale2",
        "_Range2",
        "_Inverse2",
        "_ModeChange2"
    );
    private static readonly ShaderProperty FogStartId = ShaderProperties.Named("_HeightFogStart");
    private static readonly ShaderProperty FogEndId = ShaderProperties.Named("_HeightFogEnd");
    private static readonly ShaderProperty FogColorId = ShaderProperties.Named("_HeightFogColor");
    private static readonly ShaderProperty FogAlbedoFixId = ShaderProperties.Named("_FogAlbedoFix");

    /// <summary>
    /// Results of the last Compute. They stay in fields because Write may run frames later, when a
    /// renderer that was out of sight at the time of the change becomes visible.
    /// </summary>
    private float localRange;
    private float localInverse;
    private Color localHeightFogColor;
    private float localModeChange;
    private float localRange2;
    private float localModeChange2;

    /// <summary>
    /// Works out what the records do not hold directly. It runs once per change, before the loop in
    /// OnFrame that calls Write for each block.
    /// </summary>
    private void Compute(TimeModeMaterialData first, float invertValue, TimeModeMaterialData? second)
    {
        localRange = first.Radius;
        // A value of 0 or more is used as it is. With -1, which OnFrame passes when there is no
        // override, a Plan material gets 0 and one of another world gets 1.
        localInverse =
            invertValue >= 0 ? invertValue
            : timeMode == GameMode.Plan ? 0
            : 1;
        localHeightFogColor = first.FogColorAt(first.range);
        localModeChange = first.IsChanging ? 1 : 0;
        // The zeros only fill the fields when there is no second mask, since Write then leaves
        // that mask out.
        localRange2 = second?.Radius ?? 0;
        localModeChange2 = second is { IsChanging: true } ? 1 : 0;
    }

    /// <summary>
    /// The fog comes from the first mask alone. The second adds just its sphere.
    /// </summary>
    private void Write(PropertyBlock prop, TimeModeMaterialData first, TimeModeMaterialOverrideGlobal? second)
    {
        FirstMask.Write(prop, first, localRange, localInverse, localModeChange);
        prop.Set(FogStartId, first.heightFogStart);
        prop.Set(FogEndId, first.heightFogEnd);
        prop.Set(FogColorId, localHeightFogColor);
        prop.Set(FogAlbedoFixId, first.fogAlbedoFix);
        if (second is not null)
            SecondMask.Write(prop, second.data, localRange2, second.invertValue, localModeChange2);
    }

    /// <summary>
    /// One mask's set of shader properties. The two static instances look their names up once and
    /// serve all materials, so this class must hold nothing that belongs to a single material.
    /// </summary>
    private sealed class MaskIds(
        string position,
        string edge,
        string edgeColor,
        string feather,
        string scale,
        string range,
        string inverse,
        string modeChange
    )
    {
        private readonly ShaderProperty positionId = ShaderProperties.Named(position);
        private readonly ShaderProperty edgeId = ShaderProperties.Named(edge);
        private readonly ShaderProperty edgeColorId = ShaderProperties.Named(edgeColor);
        private readonly ShaderProperty featherId = ShaderProperties.Named(feather);
        private readonly ShaderProperty scaleId = ShaderProperties.Named(scale);
        private readonly ShaderProperty rangeId = ShaderProperties.Named(range);
        private readonly ShaderProperty inverseId = ShaderProperties.Named(inverse);
        private readonly ShaderProperty modeChangeId = ShaderProperties.Named(modeChange);

        /// <summary>
        /// Radius, inversion and the changing flag come as arguments because they are derived. Note
        /// that the range property receives the radius, not mask.range.
        /// </summary>
        public void Write(PropertyBlock prop, TimeModeMaterialData mask, float radius, float inverted, float changing)
        {
            prop.Set(positionId, mask.center);
            prop.Set(edgeId, mask.edge);
            prop.Set(edgeColorId, mask.edgeColor);
            prop.Set(featherId, mask.feather);
            prop.Set(scaleId, mask.scale);
            prop.Set(rangeId, radius);
            prop.Set(inverseId, inverted);
            prop.Set(modeChangeId, changing);
        }
    }
}
