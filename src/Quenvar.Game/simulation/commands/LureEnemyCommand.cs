/// <summary>Meow, so that the ghosts nearby come to look.</summary>
public sealed class LureEnemyCommand(SceneObject actor) : BaseCommand(actor, GetEncryptedText())
{
    public override void Execute(WorldState state) => LureSystem.LureEnemyInRadius(state, actor, hasCooldown: true);

    public static string GetEncryptedText() => "Meow";
}
