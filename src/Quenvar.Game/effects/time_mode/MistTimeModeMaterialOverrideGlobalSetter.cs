/// <summary>Makes a mist's straight front out of the border of a huge sphere that lies far ahead of it.</summary>
[RunOrder(TimeModeOrder.MistSetter)]
public sealed class MistTimeModeMaterialOverrideGlobalSetter : Behaviour
{
    /// <summary>Where the front is on the mist's axis.</summary>
    public float value;
    /// <summary>
    /// The larger this is, the flatter the border looks near the mist.
    /// </summary>
    public float distance = 1000;

    private float m_value;
    private MistView mistView = null!;
    private TimeModeMaterialOverrideGlobal timeModeMaterialOverrideGlobal = null!;

    public void SetPosition(float front)
    {
        var mask = timeModeMaterialOverrideGlobal;
        float direction = mistView.isIncreaseDirection ? 1 : -1;
        mask.Enabled = true;
        // The centre lies ahead in the mist's direction, so the border crosses the axis at the
        // front.
        mask.data.center = (mistView.mistType == MistType.XAxis ? Vector3.UnitX : Vector3.UnitZ) * distance * direction;
        mask.data.minRange = 0;
        mask.data.maxRange = 2 * distance;
        // The share of maxRange that makes the radius reach back to the front. With a distance of
        // 1000, a front of 10 and an increasing direction it is 0.495, a radius of 990 around
        // 1000, which meets the axis at 10.
        mask.range = 0.5f - direction * front / (2 * distance);
        // Setting both keeps OnFrame from applying the same front again.
        value = m_value = front;
    }

    protected override void OnWake()
    {
        mistView = GetInParents<MistView>() ?? throw new InvalidOperationException($"{this} is not below a mist.");
        timeModeMaterialOverrideGlobal = Require<TimeModeMaterialOverrideGlobal>();
    }

    protected override void OnStart() => StartCoroutine(TakeStageFog());

    protected override void OnFrame()
    {
        // Lets the front be moved by writing the field alone.
        if (value != m_value)
            SetPosition(value);
    }

    private IEnumerator<Wait> TakeStageFog()
    {
        // The stage's controller is looked up only once loading is over.
        while (GameSceneManager.Instance is { IsLoading: true })
            yield return Wait.Frame;
        if (StageMaterialController.Instance?.timeModeMaterialData is not { } stage)
            yield break;

        var data = timeModeMaterialOverrideGlobal.data;
        // Both fog colours get the one world's colour, chosen by the mask's own type.
        data.normalFogColor = data.planFogColor =
            timeModeMaterialOverrideGlobal is TimeModeMaterialOverrideGlobalPlan
                ? stage.planFogColor
                : stage.normalFogColor;
        (data.heightFogStart, data.heightFogEnd) = (stage.heightFogStart, stage.heightFogEnd);
    }
}
