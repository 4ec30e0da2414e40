/// <summary>Press the switch on which the character stands.</summary>
public sealed class PressSwitchCommandView : CommandView
{
    public SceneObjectView? targetSwitchView;

    public override BaseCommand CreateCommand(PlayerViewInput input) =>
        input.CreatePressSwitchCommand(targetSwitchView!);

    public override void Rename() => Entity.Name = StepName.Aimed("PressSwitch", targetSwitchView);
}
