/// <summary>Presses the execute button, unless a menu or dialog lies over it.</summary>
public sealed class UIExecuteKeyboardBinding : KeyboardInputReceiverObject
{
    protected override void CheckKey()
    {
        if (
            InputChecker.executeButtonDown
            && Require<Button>().Interactable
            && UIPanelManager.Instance is not { ActivePanelsCount: > 1 }
        )
            Require<UIExecute>().HandlePrepareExecute();
    }
}
