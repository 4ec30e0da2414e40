/// <summary>One square of floor, or of channel.</summary>
public sealed class GridView : SceneObjectView
{
    public bool isChannel;
    public bool blockPlayerInput;
    public bool ignoreTimeParadoxKill;

    public override void CreateLogic()
    {
        // A square is either channel or floor, never both; the two options below are flags added
        // on top, so a channel that blocks input carries Channel and BlockPlayerInput together.
        var tag = isChannel ? CellTag.Channel : CellTag.Floor;
        if (blockPlayerInput)
            tag |= CellTag.BlockPlayerInput;
        if (ignoreTimeParadoxKill)
            tag |= CellTag.IgnoreTimeParadoxKill;

        logic.AddComponent(new CellObjectComponent());
        logic.AddComponent(new CellTypeComponent { tag = tag });
    }

    public override void ApplyRenderToLogic() => logic.PlaceAt(Entity.Position);
}
