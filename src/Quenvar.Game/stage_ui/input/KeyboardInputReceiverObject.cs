/// <summary>The base of every key or pad binding. It decides in each frame whether the binding may read its keys.</summary>
[RunOrder(FrameOrder.KeyBindings)]
public abstract class KeyboardInputReceiverObject : Behaviour
{
    private static readonly RunLocal<Func<bool>?> OverrideCheck = new(() => null);

    public bool ignoreGameManager;

    /// <summary>The binding works a button and leaves the gating to it.</summary>
    public bool basedOnButton;
    public bool ignoreGameStarted;

    /// <summary>While set, it decides in place of the stage: bindings are blocked when it gives true.</summary>
    public static Func<bool>? overrideDisableKeyboardCheck
    {
        get => OverrideCheck.Value;
        set => OverrideCheck.Value = value;
    }

    private bool MayReadKeys
    {
        get
        {
            if (basedOnButton)
                return true;
            if (overrideDisableKeyboardCheck is { } isDisabled)
                return !isDisabled();
            return ignoreGameManager || StageTakesKeys;
        }
    }

    private bool StageTakesKeys =>
        GameManager.Instance is { allowInput: true } stage
        && (stage.isGameStarted || ignoreGameStarted)
        && !UIMenu.isShowing;

    protected override void OnFrame()
    {
        if (MayReadKeys)
            CheckKey();
    }

    protected abstract void CheckKey();
}
