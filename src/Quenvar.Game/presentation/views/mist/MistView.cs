/// <summary>A front of mist that sweeps the stage along one axis and catches whoever it covers.</summary>
public sealed class MistView : ModelledView, IContentCheck
{
    /// <summary>The front's floor coordinate at timeslot 0.</summary>
    public int startValue;

    public MistType mistType;
    public bool isIncreaseDirection = true;
    public int timeslotPerBlock = 10;

    /// <summary>The timeslots for which the shown front moves; it should cover the stage's horizon.</summary>
    public int duration = 100;

    public Shader mistShader = Shader.Mist;

    public override void CreateLogic()
    {
        var mist = logic.AddComponent(
            new MistComponent
            {
                mistType = mistType,
                isIncreaseDirection = isIncreaseDirection,
                timeslotPerBlock = timeslotPerBlock,
                currentValue = startValue,
            }
        );
        logic.AddStateUpdator(mist.UpdateState);
        BindRenderers();

        // The simulated front steps a square at a time; the shown one glides at the same pace.
        var distance = (isIncreaseDirection ? duration : -duration) / timeslotPerBlock;
        logic.LogState(0, startValue, startValue + distance, duration);
    }

    public override void ApplyRenderToLogic() { }

    public void Check(ContentCheck check)
    {
        if (timeslotPerBlock <= 0)
            check.Fail(nameof(timeslotPerBlock), "a mist needs at least one timeslot for each square");
    }

    protected override void OnWake() => AdjustMistTimeModeOverrideGlobalSetter();

    protected override void OnEnable() => Camera.Main?.SetReplacementShader(mistShader, "Dissolve");

    protected override void OnDisable() => Camera.Main?.ResetReplacementShader();

    private void AdjustMistTimeModeOverrideGlobalSetter()
    {
        foreach (var setter in GetAllInChildren<MistTimeModeMaterialOverrideGlobalSetter>())
            setter.value = startValue;
    }
}
