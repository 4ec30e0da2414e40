/// <summary>An exit: a click anywhere on it walks the selected character to its square.</summary>
public sealed class ExitDoorInputReceiver : CellInputReceiver
{
    public required Entity doorModel;
    public float outlineSize = 1.5f;

    public override Cell? GetCell(RayHit hit) => CellUnder(Entity.Position);

    public override void ShowClickAnimation(RayHit hit) => SoundPlayer.PlaySound("click_move", 0);

    public override void OnHoverEnter(RayHit hit) => TargetGlow.Set(doorModel, TargetGlow.Hovered, outlineSize);

    public override void OnHoverExit() => TargetGlow.Set(doorModel, 0, 0);
}
