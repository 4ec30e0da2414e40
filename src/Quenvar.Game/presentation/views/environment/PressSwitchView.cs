/// <summary>A lever. Whoever presses it turns to face as it faces.</summary>
public sealed class PressSwitchView : ModelledView
{
    public override void CreateLogic()
    {
        logic.AddComponent(new CellObjectComponent());
        logic.AddComponent(new RotationComponent());
        this.TryAddSignalSender();
        BindRenderers();
    }

    public override void ApplyRenderToLogic()
    {
        logic.PlaceAt(Entity.Position);
        logic.Require<RotationComponent>().rotation = ShownModel.Yaw;
    }
}
