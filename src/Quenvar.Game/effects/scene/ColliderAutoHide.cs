/// <summary>Switches a collider off while its world is wholly hidden.</summary>
public sealed class ColliderAutoHide : Behaviour
{
    private Collider collider = null!;
    private TimeModeMaterial? timeModeMaterial;

    protected override void OnStart()
    {
        collider = Require<Collider>();
        timeModeMaterial = Get<TimeModeMaterial>();
    }

    protected override void OnFrame()
    {
        // At range 1 a collider of the Normal world is off, at range 0 one of the Plan world. In
        // between, as at 0.5, both are on. Without a stage or a TimeModeMaterial the collider is
        // left as it is.
        if (StageMaterialController.Instance is { } stage && timeModeMaterial is not null)
            collider.Enabled =
                (stage.range, timeModeMaterial.timeMode) is not ((1, GameMode.Normal) or (0, GameMode.Plan));
    }
}
