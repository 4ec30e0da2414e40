/// <summary>Spend a unit of time energy on a ghost or a collapsed path.</summary>
public sealed class UsePowerCommand(
    SceneObject actor,
    SceneObject target,
    string targetName,
    int receivePowerDuration,
    int receivePowerTrigger
) : BaseCommand(actor, GetEncryptedText(targetName))
{
    public readonly SceneObject target = target;
    public readonly int receivePowerDuration = receivePowerDuration;
    public readonly int receivePowerTrigger = receivePowerTrigger;

    public override void Execute(WorldState state) =>
        UsePowerSystem.UsePower(state, actor, target, receivePowerDuration, receivePowerTrigger);

    public static string GetEncryptedText(string targetName) => $"UsePower_{targetName}";

    public static SceneObjectView? GetDecryptedData(string text)
    {
        Log.Info(text);
        var view = FindNamedView(text);
        if (view is not null)
            Log.Info($"UsePower to {view.Entity.Name}");
        return view;
    }
}
