/// <summary>Opens the relic list from the hub.</summary>
public sealed class UIRelicConsoleBinding : KeyboardInputReceiverObject
{
    public required UIHub hub;

    protected override void CheckKey()
    {
        if (InputChecker.relicDown)
            hub.ShowRelic();
    }
}
