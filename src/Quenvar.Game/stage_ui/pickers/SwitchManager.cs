/// <summary>Picks the switch that the selected character stands on, and shows its prompt.</summary>
public sealed class SwitchManager : InputReceiverManager
{
    private bool hasFetched;

    public static SwitchManager? Instance
    {
        get => Current<SwitchManager>.Instance;
        private set => Current<SwitchManager>.Instance = value;
    }

    private static PlayerView? girl => PlayerManager.Instance?.girlPlayer;

    /// <summary>
    /// Without the timeline, time never stops: there the girl counts as standing while she is on a square's middle. On
    /// the desktop she counts so as well while the shown time glides, or has been taken from a glide by a drag, so that
    /// the switch button presses the switch she stands on at once rather than doing nothing until the time rests.
    /// </summary>
    private static bool IsWalking =>
        RenderManager.Instance is { isLerping: true }
        && !(
            (
                App.Platform == Platform.Desktop
                || GameplayInputManager.Instance?.GetTimelineView() is { dontUseTimeline: true }
            )
            && girl?.planTransform.Position is { } place
            && float.IsInteger(place.X)
            && float.IsInteger(place.Z)
        );

    /// <summary>
    /// The selected character is, at the shown moment, able to act and neither on nor by a switch, in a stage that has
    /// switches: she stands on a square without one, or is on her way between squares away from any.
    /// </summary>
    public bool IsOffSwitches =>
        PlayerManager.Instance?.SelectedPlayerInput?.IsInputAllowed() == true
        && PlayerManager.GetPlayerCurrentCell() is not null
        && GetNearestReceiver() is null
        && receiverList.Count > 0;

    /// <summary>The stage has switches for the switch button to press.</summary>
    public bool HasSwitches
    {
        get
        {
            ValidateReceiverList();
            return receiverList.Count > 0;
        }
    }

    public override void FetchAllReceiver()
    {
        Fetch<SwitchInputReceiver>();
        hasFetched = true;
    }

    public override InputReceiverObject? GetNearestReceiver()
    {
        if (PlayerManager.Instance?.SelectedPlayer is null || PlayerManager.GetPlayerCurrentCell() is not { } cell)
            return null;

        // A stage without switches would otherwise be searched again in every frame.
        if (!hasFetched || receiverList.Count > 0)
            ValidateReceiverList();
        foreach (InputReceiverObject receiver in receiverList)
            if (((SwitchInputReceiver)receiver).GetCell() == cell)
                return receiver;
        return null;
    }

    public override void FetchNearestReceiver()
    {
        InputReceiverObject? underfoot = IsWalking ? null : GetNearestReceiver();
        if (underfoot != currentReceiver)
            HidePrompt();
        currentReceiver = underfoot;
    }

    protected override void OnWake() => Instance = this;

    protected override void OnFrame()
    {
        if (GameplayInputManager.Instance is null || PlayerSkillManager.Instance is not { } skills || girl is null)
            return;

        FetchNearestReceiver();
        if (GetCurrentReceiver() is SwitchInputReceiver { instructionUI: { } prompt } lever)
        {
            prompt.SetVisible(
                !lever.disableConsoleInstruction
                    && !skills.IsUsingEnergy
                    && UIConsoleInstructionManager.Instance is not { IsConfirmPathVisible: true }
                    && IsShouldDisplayInstruction()
            );
        }
    }
}
