/// <summary>The square on which a character leaves the stage.</summary>
public sealed class ExitView : ModelledView
{
    public override void CreateLogic()
    {
        logic.AddComponent(new CellObjectComponent());
        logic.AddComponent(new ExitComponent());
        BindRenderers();
    }

    public override void ApplyRenderToLogic() => logic.PlaceAt(Entity.Position);
}
