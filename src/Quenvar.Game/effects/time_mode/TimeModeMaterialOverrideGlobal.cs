/// <summary>A second mask over everything in one world.</summary>
public abstract class TimeModeMaterialOverrideGlobal : TimeModeMaterialOverride;

/// <summary>
/// While one is enabled, TimeModeMaterial.OnFrame finds it through Instance and writes its sphere
/// as the second mask of each material in the Normal world, next to the first mask.
/// </summary>
public sealed class TimeModeMaterialOverrideGlobalNormal : TimeModeMaterialOverrideGlobal
{
    public static TimeModeMaterialOverrideGlobalNormal? Instance =>
        Current<TimeModeMaterialOverrideGlobalNormal>.Instance;

    protected override void OnEnable() => Current<TimeModeMaterialOverrideGlobalNormal>.Instance = this;

    protected override void OnDisable() => Current<TimeModeMaterialOverrideGlobalNormal>.Instance = null;
}

/// <summary>
/// The same for materials in the Plan world. Each type has its own Current slot, so both worlds can
/// have a second mask at once.
/// </summary>
public sealed class TimeModeMaterialOverrideGlobalPlan : TimeModeMaterialOverrideGlobal
{
    public static TimeModeMaterialOverrideGlobalPlan? Instance => Current<TimeModeMaterialOverrideGlobalPlan>.Instance;

    protected override void OnEnable() => Current<TimeModeMaterialOverrideGlobalPlan>.Instance = this;

    protected override void OnDisable() => Current<TimeModeMaterialOverrideGlobalPlan>.Instance = null;
}
