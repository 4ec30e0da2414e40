/// <summary>Press the switch on which the character stands.</summary>
public sealed class PressSwitchCommandView : CommandView, IContentCheck
{
    public SceneObjectView? targetSwitchView;

    public void Check(ContentCheck check) => StepName.RequireTarget(check, targetSwitchView, nameof(targetSwitchView));

    /// <summary>
    /// Relies on the target being set. Check is where a missing one is looked for, since the
    /// command cannot name its switch without it.
    /// </summary>
    public override BaseCommand CreateCommand(PlayerViewInput input) =>
        input.CreatePressSwitchCommand(targetSwitchView!);

    public override void Rename() => Entity.Name = StepName.Aimed("PressSwitch", targetSwitchView);
}
