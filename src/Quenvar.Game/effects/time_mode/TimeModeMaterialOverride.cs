/// <summary>A mask other than the stage's. Nobody marks its record as applied, so those who use it write it every frame.</summary>
[RunOrder(TimeModeOrder.Override)]
public abstract class TimeModeMaterialOverride : Behaviour
{
    public TimeModeMaterial.TimeModeMaterialData data = new();
    public float range;

    /// <summary>1 shows what is outside the sphere and 0 what is inside; below 0 the world decides.</summary>
    public float invertValue = -1;

    /// <summary>The sphere follows this entity.</summary>
    public bool isCenter;

    protected override void OnFrame()
    {
        if (isCenter)
            data.center = Entity.Position;
        data.range = range;
    }
}
