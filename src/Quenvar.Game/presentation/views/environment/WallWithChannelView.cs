/// <summary>A wall with a hole in it that only the cat fits through.</summary>
public sealed class WallWithChannelView : SceneObjectView
{
    public override void CreateLogic()
    {
        logic.AddComponent(new CellObjectComponent());
        logic.AddComponent(new CellTypeComponent { tag = CellTag.Channel });
    }

    public override void ApplyRenderToLogic() => logic.PlaceAt(Entity.Position);
}
