/// <summary>The town reaches much farther and deeper than the stage, so it has a sphere and a fog of its own that keep step with the stage's.</summary>
[RunOrder(TimeModeOrder.MistSetter)]
public sealed class TownMask : Behaviour
{
    private const float TimesTheStage = 2.5f;

    public required StageMaterialController stage;
    public required TimeModeMaterialOverrideData mask;

    protected override void OnFrame()
    {
        var shared = stage.timeModeMaterialData;
        mask.range = stage.range;
        mask.data.center = shared.center;
        mask.data.maxRange = shared.maxRange * float.Lerp(1, TimesTheStage, stage.range * stage.range);
        (mask.data.normalFogColor, mask.data.planFogColor) = (shared.normalFogColor, shared.planFogColor);
    }
}
