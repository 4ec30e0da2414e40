/// <summary>A place in the world that gets a prompt of its own from the prompt manager.</summary>
public sealed class UIConsoleInstructionLocator : Behaviour
{
    public required ConsoleInstructionConfig instructionConfig;
    public InputReceiverObject? inputReceiverObject;

    /// <summary>The point that the prompt follows.</summary>
    public Entity? placeholderTransform;
    public UIConsoleInstruction? instructionUI;

    /// <summary>Keeps the receiver that it was given, in place of the one on its own entity.</summary>
    public bool useExternalInputReceiverObject;

    public void InitializeUI(UIConsoleInstruction prompt)
    {
        instructionUI = prompt;
        prompt.SetInstruction(
            instructionConfig,
            instructionConfig.pairingStickConfig,
            instructionConfig.pairingBumperTriggerConfig
        );
        if (inputReceiverObject is null)
            return;
        inputReceiverObject.SetUIConsoleInstruction(prompt);
        prompt.ShowOutline(true);
    }

    protected override void OnStart()
    {
        if (!useExternalInputReceiverObject)
            inputReceiverObject = Get<InputReceiverObject>();
        StartCoroutine(Register());
    }

    protected override void OnDestroy() => UIConsoleInstructionManager.Instance?.RemoveLocator(this);

    private IEnumerator<Wait> Register()
    {
        while (UIConsoleInstructionManager.Instance is null)
            yield return Wait.Frame;
        UIConsoleInstructionManager.Instance.RegisterLocator(this);
    }
}
