/// <summary>
/// Turns an authored plan step into a lure command, which needs no target.
/// </summary>
public sealed class MeowCommandView : CommandView
{
    public override BaseCommand CreateCommand(PlayerViewInput input) => input.CreateLureEnemyCommand();

    public override void Rename() => Entity.Name = "Meow";
}
