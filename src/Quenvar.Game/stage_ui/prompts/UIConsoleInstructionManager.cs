/// <summary>Makes the prompts that stand in the world, and shows those that belong to no target.</summary>
public sealed partial class UIConsoleInstructionManager : Behaviour
{
    public required Template instructionUITemplate;
    public required Entity canvasTransform;

    private readonly List<UIConsoleInstructionLocator> locatorList = [];
    private UIConsoleInstructionLocator? lureInstructionLocator;
    /// <summary>
    /// Starts at -1, which no frame count equals, so tracking is not skipped before the first call
    /// to SkipPositionTrackingForOneFrame. The mark needs no reset, because it stops matching once
    /// the frame count moves on.
    /// </summary>
    private int untrackedFrame = -1;

    public static UIConsoleInstructionManager? Instance
    {
        get => Current<UIConsoleInstructionManager>.Instance;
        private set => Current<UIConsoleInstructionManager>.Instance = value;
    }

    /// <summary>The camera has jumped in this frame, and prompts stay where they are.</summary>
    public static bool IsIgnorePositionTracking => Instance?.untrackedFrame == Time.FrameCount;

    public void SkipPositionTrackingForOneFrame() => untrackedFrame = Time.FrameCount;

    /// <summary>
    /// Gives the locator a prompt, made from the template unless it already has one, and lists it.
    /// InitializeUI stores the prompt in the locator, which is what lets callers here read
    /// instructionUI straight afterwards. A locator already in the list is left as it is, so
    /// registering twice does not set its prompt up again.
    /// </summary>
    public void RegisterLocator(UIConsoleInstructionLocator locator)
    {
        if (locatorList.Contains(locator))
            return;

        UIConsoleInstruction prompt = locator.instructionUI ?? CreatePrompt(locator.instructionConfig);
        prompt.Initialize(StrategyCameraSystem.Instance?.targetCamera ?? Camera.Main);
        prompt.SetFollowTransform(locator.placeholderTransform);
        locator.InitializeUI(prompt);
        prompt.canvasGroup?.Opacity = 0;
        AddLocator(locator);
    }

    /// <summary>
    /// Lists a locator without making a prompt for it. RegisterLocator returns early for a locator
    /// that is already listed, so one added here first gets no prompt from it.
    /// </summary>
    public void AddLocator(UIConsoleInstructionLocator locator)
    {
        if (!locatorList.Contains(locator))
            locatorList.Add(locator);
    }

    /// <summary>
    /// Called by a locator as it is destroyed; for one that was never listed this does nothing.
    /// </summary>
    public void RemoveLocator(UIConsoleInstructionLocator locator) => locatorList.Remove(locator);

    /// <summary>
    /// The first cat that has a locator is kept, and later calls return at once. A call made before
    /// there is a PlayerManager stores nothing, so it can be repeated later.
    /// </summary>
    public void RegisterCatLureLocator(PlayerView cat)
    {
        if (
            lureInstructionLocator is not null
            || PlayerManager.Instance is null
            || cat.Get<UIConsoleInstructionLocator>() is not { } locator
        )
            return;
        lureInstructionLocator = locator;
        RegisterLocator(locator);
        locator.instructionUI!.ShowOutline(true);
    }

    public UIConsoleInstructionLocator? GetKillInstructionLocator() =>
        locatorList.Find(static locator => locator.inputReceiverObject is KillTargetInputReceiver);

    public void RefreshDisplay()
    {
        foreach (UIConsoleInstructionLocator locator in locatorList)
            locator.instructionUI?.RefreshDisplay(forcedShowWindow: false);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnFrame()
    {
        // Runs each frame, so the lure prompt follows the selected player, the energy state, the
        // menu and the mouse without any event. A missing manager fails its pattern and hides the
        // prompt.
        lureInstructionLocator?.instructionUI?.SetVisible(
            !UIMenu.isShowing
                && !InputChecker.IsMousePresent
                && PlayerManager.Instance?.SelectedPlayer is { playerIndex: 1 }
                && PlayerSkillManager.Instance is { IsUsingEnergy: true }
        );
        // Without a PlayerManager the confirm prompt is neither created nor updated, while the hub
        // door prompt still runs.
        if (PlayerManager.Instance is not null)
            RunConfirmPathPrompt();
        RunHubDoorPrompt();
    }

    private UIConsoleInstruction CreatePrompt(ConsoleInstructionConfig config)
    {
        var prompt = instructionUITemplate.Instantiate<UIConsoleInstruction>(canvasTransform);
        prompt.Entity.Name = config.AssetName + "UI";
        return prompt;
    }

    /// <summary>An anchor of the manager's own, which its prompt follows.</summary>
    private UIConsoleInstructionLocator CreateStandaloneInstruction(ConsoleInstructionConfig config)
    {
        Entity anchor = Entity.Create(config.AssetName + "Locator");
        var locator = anchor.Add(
            new UIConsoleInstructionLocator { instructionConfig = config, placeholderTransform = anchor }
        );
        // Registers at once rather than waiting for the locator's own Register coroutine, because
        // the prompt is needed on the next line. When that coroutine calls RegisterLocator later,
        // the locator is already listed and the call returns early.
        RegisterLocator(locator);
        locator.instructionUI!.ShowOutline(true);
        return locator;
    }
}
