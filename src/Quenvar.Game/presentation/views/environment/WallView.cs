/// <summary>A wall that nobody passes or sees through.</summary>
public sealed class WallView : SceneObjectView
{
    public override void CreateLogic()
    {
        logic.AddComponent(new CellObjectComponent());
        logic.AddComponent(new PathBlockComponent(isStatic: true) { isBlocking = true });
    }

    public override void ApplyRenderToLogic() => logic.PlaceAt(Entity.Position);
}
