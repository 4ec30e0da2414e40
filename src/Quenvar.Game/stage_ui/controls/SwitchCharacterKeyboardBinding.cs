/// <summary>Swaps the characters, unless the same key is part of aiming.</summary>
public sealed class SwitchCharacterKeyboardBinding : KeyboardInputReceiverObject
{
    public Button[] switchButtons = [];

    protected override void CheckKey()
    {
        if (
            InputChecker.swapCharacterButtonDown
            && !InputChecker.prepareUseSkillHold
            && PlayerSkillManager.Instance is { IsUsingEnergy: false }
            && switchButtons.All(button => button.Interactable)
            && !UIMenu.isShowing
        )
            PlayerManager.Instance?.SwapCharacter();
    }
}
