using Vardelm.Localization;

/// <summary>What a prompt shows, and how it answers its button.</summary>
public sealed class ConsoleInstructionConfig : Asset
{
    public enum BlendCondition
    {
        OnButtonHold,
        OnButtonDown,
    }

    public enum ButtonState
    {
        Normal,
        Pressed,
    }

    /// <summary>The caption's key in the text table, if there is a caption.</summary>
    [TextKey]
    public string localizeKey = "";
    public required ConsoleButtonSpriteConfig button;

    /// <summary>Stands in while the sticks are swapped.</summary>
    public ConsoleInstructionConfig? pairingStickConfig;

    /// <summary>Stands in while the bumpers and triggers are swapped.</summary>
    public ConsoleInstructionConfig? pairingBumperTriggerConfig;
    public BlendCondition blendCondition;
    public bool forcedDisplayPressedSprite;
    public bool applyPressedSprite;
    public bool blendOpacity;
    public float normalOpactiy = 1;
    public float targetBlendOpactiy = 1;

    /// <param name="forcedShowWindow">Gives the keyboard's picture, whatever is connected.</param>
    public Sprite? GetButtonSpriteForCurrentController(ButtonState state, bool forcedShowWindow)
    {
        int kind = forcedShowWindow ? ControllerKind.KeyboardAndMouse : InputChecker.GetCurrentControllerType();
        ConsoleButtonSpriteRecord? record = button.records.FindLast(record => record.platform == kind);
        return state == ButtonState.Pressed || forcedDisplayPressedSprite
            ? record?.pressedSprite ?? record?.buttonSprite
            : record?.buttonSprite;
    }
}
