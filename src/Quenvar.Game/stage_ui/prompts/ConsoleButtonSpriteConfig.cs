/// <summary>A button: the actions that count as it, and its picture on each kind of controller.</summary>
public sealed class ConsoleButtonSpriteConfig : Asset
{
    public List<InputEntry> inputEntry = [];
    public List<ConsoleButtonSpriteRecord> records = [];

    public bool IsHeld => inputEntry.Exists(static action => InputChecker.Read(action).IsHeld);
}

public sealed class ConsoleButtonSpriteRecord
{
    /// <summary>One of the codes of <see cref="ControllerKind"/>.</summary>
    public int platform;
    public Sprite? buttonSprite;
    public Sprite? pressedSprite;
}
