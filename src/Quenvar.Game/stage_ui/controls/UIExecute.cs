/// <summary>The execute button. It is off until the plan completes the mission; pressed, it plays its animation and then executes.</summary>
public sealed class UIExecute : Behaviour
{
    private static readonly RunLocal<bool> Executed = new(() => false);

    public required Button executeButton;

    /// <summary>The glow of a button that is ready.</summary>
    public Entity? effect;
    public UIConsoleInstruction? consoleExecuteInstruction;
    public TouchRippleEffectConfig touchRippleEffectConfig = new();

    public readonly EventList onPrepareExecute = new();
    public readonly EventList onExecute = new();

    /// <summary>Execution was requested: from here on the timeline takes no input.</summary>
    public static bool IsExecuted
    {
        get => Executed.Value;
        set => Executed.Value = value;
    }

    private StateMachine? animator => Get<StateMachine>();

    public void EnableExecute()
    {
        if (executeButton.Interactable)
            return;
        consoleExecuteInstruction.Offer(true);
        SetExecutable(true);
    }

    public void DisableExecute()
    {
        consoleExecuteInstruction.Offer(false);
        if (!executeButton.Interactable)
            return;
        Log.Info("DisableExecute");
        SetExecutable(false);
    }

    public void HandlePrepareExecute()
    {
        IsExecuted = true;
        effect?.SetActive(false);
        consoleExecuteInstruction.Offer(false);
        UITouchRipple.Instance?.SpawnEffectByExactPosition(Require<Box>().ScreenPoint, touchRippleEffectConfig);
        animator?.SetTrigger("Execute");
        InputChecker.ConsoleCursor?.SetConsoleCursorActive(false);
        onPrepareExecute.Raise();
    }

    /// <summary>Called by the button's animation when it ends.</summary>
    public void HandleExecute() => onExecute.Raise();

    protected override void OnWake()
    {
        executeButton.OnClick.Add(HandlePrepareExecute);
        executeButton.Interactable = false;
        IsExecuted = false;
    }

    protected override void OnDestroy() => IsExecuted = false;

    private void SetExecutable(bool isExecutable)
    {
        executeButton.Interactable = isExecutable;
        effect?.SetActive(isExecutable);
        animator?.SetBool("Executable", isExecutable);
    }
}
