/// <summary>A crystal that gives the girl one use of her power.</summary>
public sealed class TimeEnergyView : ModelledView
{
    public required TimeEnergyConfig config;

    public override void CreateLogic()
    {
        logic.AddComponent(new CellObjectComponent());
        var energy = logic.AddComponent(new TimeEnergyComponent { config = config.timeEnergyComponentConfig });
        // Registers the pickup's own check as a state updator, so the component decides on its
        // state and this view only wires it up.
        logic.AddStateUpdator(energy.CheckKept);
        BindRenderers();
        SaveInitialState(energy.config.keepStateInitialValue);
    }

    public override void ApplyRenderToLogic()
    {
        logic.PlaceAt(Entity.Position);
        // Passes the entity itself, the same object whose position places the logic on the line
        // above, and not ShownModel.
        RenderLogInjector.ApplyRenderToDefaultOnLog(logic, Entity);
    }
}

public sealed class TimeEnergyConfig : Asset
{
    public TimeEnergyComponentConfig timeEnergyComponentConfig = new();
}
