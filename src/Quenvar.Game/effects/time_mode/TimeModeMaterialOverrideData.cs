/// <summary>Replaces the stage's mask for the time-mode material on the same entity.</summary>
public sealed class TimeModeMaterialOverrideData : TimeModeMaterialOverride
{
    protected override void OnEnable() => Hand(this);

    protected override void OnDisable() => Hand(null);

    private void Hand(TimeModeMaterialOverrideData? mask)
    {
        if (Get<TimeModeMaterial>() is not { } material)
            return;
        material.overrideData = mask;
        material.ForceUpdate();
    }
}
