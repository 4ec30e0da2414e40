/// <summary>A pressure plate: it sends its signal when it is pressed and again when it is released.</summary>
public sealed class StepSwitchView : ModelledView
{
    public required StepSwitchConfig config;

    public override void CreateLogic()
    {
        var plate = logic.AddComponent(new StepSwitchComponent { config = config.stepSwitchComponentConfig });
        logic.AddComponent(new CellObjectComponent());
        if (this.TryAddSignalSender())
            logic.AddStateUpdator(plate.CheckWeight);
        BindRenderers();
        SaveInitialState(1 - plate.config.pressedStateValue);
    }

    public override void ApplyRenderToLogic() => logic.PlaceAt(Entity.Position);
}

public sealed class StepSwitchConfig : Asset
{
    public StepSwitchComponentConfig stepSwitchComponentConfig = new();
}
