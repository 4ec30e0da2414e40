namespace Dravenkolis.Utils;

/// <summary>
/// Tells the control's state machine, through "Selecting", whether the control is the one that the submit action
/// would press, so that a button can stand filled as the chosen answer wherever the focus ring goes.
/// </summary>
public sealed class ChosenLook : Behaviour
{
    Control? control;
    StateMachine? machine;

    public bool IsChosen => Control is { IsSelected: true, IsInteractable: true };

    Control Control => control ??= Require<Control>();

    protected override void OnLateFrame() => (machine ??= Require<StateMachine>()).SetBool("Selecting", IsChosen);
}
