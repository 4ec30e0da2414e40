/// <summary>Turns the pointer on the stage into clicks on input receivers, and previews the selected character's path.</summary>
[RunOrder(FrameOrder.PointerInput)]
public sealed partial class GameplayInputManager : Behaviour
{
    /// <summary>The cell that was last tapped, or that the console cursor is on.</summary>
    public Cell? focusedCell;

    private UITimelineView? timelineView;
    private bool hasLookedForTimeline;

    public static GameplayInputManager? Instance
    {
        get => Current<GameplayInputManager>.Instance;
        private set => Current<GameplayInputManager>.Instance = value;
    }

    public Cell? FocusedCell => focusedCell;

    public bool IsTimeStopped => RenderManager.Instance is { isLerping: false, isNormalTimeFlow: false };

    public bool IsTimeStoppedAndSnapped =>
        GetTimelineView() is null or { dontUseTimeline: true } or { CurrentTimeslot: 0 } or { IsAtSnapTimeslot: true };

    /// <summary>On a phone only a finger orders a step; elsewhere a press of the mouse or the pad does too.</summary>
    private static bool HasPointer => App.Platform != Platform.Phone;

    private static bool IsAiming => PlayerSkillManager.Instance is { IsUsingEnergy: true };

    private static PlayerView? Selected => PlayerManager.Instance?.SelectedPlayer;

    private static UIConsoleCursor? Cursor => InputChecker.ConsoleCursor;

    public static bool IsFocusedOnPowerTarget(InputReceiverObject receiver) =>
        Cursor?.nearestReceiverTarget == receiver;

    public void SetFocusedCell(Cell? cell) => focusedCell = cell;

    public UITimelineView? GetTimelineView()
    {
        // The hub and the scripted scenes have none, and are asked in every frame.
        if (!hasLookedForTimeline)
            timelineView = Scenes.Find<UITimelineView>(includeInactive: true);
        hasLookedForTimeline = true;
        return timelineView.OrNull();
    }

    /// <summary>In a stage that is played without the timeline, stops the selected character where it is.</summary>
    public void ForceTrimWithoutTimeline(bool pullCursorBack)
    {
        if (
            PlayerManager.Instance?.SelectedPlayerInput is not { } input
            || GetTimelineView() is not { dontUseTimeline: true }
        )
            return;
        input.Trim();
        if (!pullCursorBack)
            return;
        ClearPlayerPath();
        Cursor?.PullConsoleCursorToSelectedPlayer(centerCursor: false);
    }

    public bool IsPlayerStandOnFocusedCell()
    {
        if (Selected is not { } character)
            return false;
        if (focusedCell is null)
            return true;
        return character.planTransform.Position with { Y = 0 } == focusedCell.worldPosition;
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart() => ProcessManager.Instance?.onProcessStart.Add(ForgetPaths);

    protected override void OnFrame()
    {
        if (UIMenu.isShowing)
        {
            EndHover();
            return;
        }
        if (Cursor is { isCursorLerping: true } || GameManager.Instance is { allowInput: false })
        {
            EndHover();
            ClearPlayerPath();
            return;
        }
        // On the desktop, the switch button is a key, heard wherever the pointer rests: after a drag of the timeline the
        // pointer rests on the bar. Elsewhere it is heard only while the pointer is off the interface.
        bool isSwitchHeardAnywhere = App.Platform == Platform.Desktop;
        if (InputChecker.interactDown && isSwitchHeardAnywhere)
            PressSwitchUnderfoot();
        if (UIUtils.IsPointerOverUI() && InputChecker.IsMousePresent)
        {
            EndHover();
            focusedCell = null;
            if (HasPointer)
                RefreshPathPreview();
            return;
        }

        CastAtPointer();
        AgeTap();
        if (InputChecker.interactDown && !isSwitchHeardAnywhere)
            PressSwitchUnderfoot();
        RefreshHover();
        RefreshPathPreview();
    }

    private void PressSwitchUnderfoot()
    {
        if (Cursor is { isControllingTimeline: true } || IsAiming)
            return;
        if (SwitchManager.Instance is not { } switches)
            return;
        // On the desktop, the switch button at a moment by which someone has been caught says that the plan is lost
        // there, as a click does: it presses nothing then, though on a switch it still cuts her plan. In a stage
        // without switches the button means nothing, and says nothing.
        bool isLost =
            switches.HasSwitches
            && PlayerManager.Instance?.SelectedPlayerInput is not null
            && PlayerViewInput.IsLostByShownTime();
        if (isLost)
            Say(PlanLost, PlanLostReason);
        if (switches.GetCurrentReceiver() is not SwitchInputReceiver lever)
        {
            // On the desktop, the pad's switch button says why it did nothing when she stands on no switch, or is
            // still on her way to one while the shown time glides: it presses only the one underfoot, and only the
            // girl presses one. On her way to a switch that her plan presses once she gets there, as after a click
            // on it, it says so.
            if (
                !isLost
                && Selected is { playerIndex: 0 }
                && PlayerManager.Instance?.SelectedPlayerInput is { } input
                && input.IsOnHerWayToPress()
            )
                Say(OnHerWay, OnHerWayReason);
            else if (switches.IsOffSwitches)
                if (Selected is { playerIndex: 0 })
                    Say(NoSwitchUnderfoot, NoSwitchUnderfootReason);
                else
                    Say(GirlOnlySwitch, GirlOnlySwitchReason);
            return;
        }
        if (lever.IsBeyondSelected())
        {
            if (!isLost)
                Say(GirlOnlySwitch, GirlOnlySwitchReason);
            return;
        }
        if (Selected is not { playerIndex: 0 })
            return;

        bool isAgain = lever.IsPressAgain();
        if (GetTimelineView() is { dontUseTimeline: true })
            ForceTrimWithoutTimeline(pullCursorBack: true);
        else
            PlayerManager.Instance?.SelectedPlayerInput?.Trim();
        if (lever.Trigger() && isAgain)
            Say(PressedAgain, PressedAgainReason);
        Cursor?.SetConsoleCursorVisibility(false, centerCursorOnHide: false);
    }
}
