/// <summary>Use the power on a ghost or a collapsed path.</summary>
public sealed class UsePowerCommandView : CommandView, IContentCheck
{
    public SceneObjectView? target;

    public void Check(ContentCheck check) => StepName.RequireTarget(check, target, nameof(target));

    public override BaseCommand CreateCommand(PlayerViewInput input) => input.CreateUsePowerCommand(target!);

    public override void Rename() => Entity.Name = StepName.Aimed("UsePower", target);
}
