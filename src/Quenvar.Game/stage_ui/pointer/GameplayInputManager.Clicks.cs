public sealed partial class GameplayInputManager
{
    /// <summary>The squared screen distance within which a cell counts as under the console cursor.</summary>
    public float cellSnappingSqrtMagnitude = 2500;

    private readonly List<RayHit> hits = [];

    public bool IsClickingOnCollapsedPath()
    {
        if (!InputChecker.leftClickDown)
            return false;
        Cast(FollowTap());
        return hits.Exists(static hit => ReceiverOf(hit) is CollapsedPathInputReceiver);
    }

    /// <summary>The girl aims her power, rather than the cat her meow.</summary>
    private static bool IsAimingPower => IsAiming && Selected is { playerIndex: 0 };

    private static InputReceiverObject? ReceiverOf(RayHit hit) => hit.Entity.GetInParents<InputReceiverObject>();

    /// <summary>The receiver of a hit, unless the pointer passes through it.</summary>
    private static InputReceiverObject? TargetOf(RayHit hit) =>
        ReceiverOf(hit) switch
        {
            SwitchInputReceiver when InputChecker.IsConsoleCursorPresent => null,
            KillTargetInputReceiver when !IsAiming => null,
            // Otherwise the console cursor could never rest on a repaired path.
            CollapsedPathInputReceiver { IsCollapsed: false } when InputChecker.IsConsoleCursorPresent => null,
            var receiver => receiver,
        };

    private void Cast(Vector2 screenPoint)
    {
        hits.Clear();
        if (!InputChecker.IsOutOfBounds && Camera.Main is { } camera)
            Physics.RaycastAll(camera.ScreenPointToRay(screenPoint), hits);
    }

    private void CastAtPointer()
    {
        Vector2 screenPoint = FollowTap();
        bool isCursorPresent = InputChecker.IsConsoleCursorPresent;
        bool isReleased = IsReleased;
        if (!isCursorPresent && !isReleased && !InputChecker.IsMousePresent)
        {
            hits.Clear();
            return;
        }

        Cast(screenPoint);
        bool isClick = isReleased || InputChecker.leftClickDown || InputChecker.IsTriggerUsePower;
        bool setsFocus = isReleased || (isCursorPresent && HasPointer);
        if (!isClick && !setsFocus)
            return;

        Cell? pointedCell = WalkHits(isClick);
        if (setsFocus && !IsAiming)
            focusedCell = pointedCell;
    }

    /// <summary>Goes through the hits, nearest first, clicking at most one. Gives the cell that may take the focus.</summary>
    private Cell? WalkHits(bool isClick)
    {
        bool isOnTimeline = Cursor is { isSnappedOnTimeline: true };
        bool isPathSeen = false;
        bool isExitHit = false;
        bool isTaken = false;
        Cell? cell = null;
        CellPath path = default;
        foreach (RayHit hit in hits)
        {
            if (TargetOf(hit) is not { } receiver)
                continue;
            if ((receiver as CellInputReceiver)?.GetCell(hit) is { } hitCell)
            {
                cell = hitCell;
                isExitHit |= receiver is ExitDoorInputReceiver;
            }
            isPathSeen |= receiver is CollapsedPathInputReceiver;
            path = GetCellPath(cell);

            bool isClickBarred = isOnTimeline || (InputChecker.IsTriggerUsePower && !IsAiming);
            if (isClick && (isClickBarred || TryClick(receiver, hit, path, isPathSeen)))
            {
                isTaken = true;
                break;
            }
        }
        if (
            isClick
            && !isTaken
            && IsAimingPower
            && !hits.Exists(static hit => ReceiverOf(hit) is PowerTargetInputReceiver)
        )
            Say(NotATarget, NotATargetReason);

        if (cell is null || !path.IsValid || isPathSeen || isOnTimeline)
            return null;
        return isExitHit || IsNearCursor(cell) ? cell : null;
    }

    /// <summary>True when the receiver takes the click, even if a tap was too slow to count.</summary>
    private bool TryClick(InputReceiverObject receiver, RayHit hit, CellPath path, bool isPathSeen)
    {
        if (
            !IsAiming
            && receiver is CellInputReceiver or SwitchInputReceiver
            && PlayerManager.Instance?.SelectedPlayerInput is not null
            && PlayerViewInput.IsLostByShownTime()
        )
        {
            Say(PlanLost, PlanLostReason);
            return false;
        }
        using (TimeslotVisit.ToShown())
            if (!receiver.IsClickable(hit))
            {
                if (IsAiming && receiver is PowerTargetInputReceiver target && target.IsOutOfReach())
                    Say(OutOfReach, OutOfReachReason);
                else if (!IsAiming && receiver is SwitchInputReceiver lever && lever.IsBeyondSelected())
                    Say(GirlOnlySwitch, GirlOnlySwitchReason);
                return false;
            }

        bool isCursorPresent = InputChecker.IsConsoleCursorPresent;
        bool isCursorTarget = isCursorPresent && IsFocusedOnPowerTarget(receiver);
        bool isValidCell =
            receiver is CellInputReceiver && path.IsValid && (!isCursorPresent || focusedCell is not null);
        bool isAimedAt = IsAiming && (isPathSeen || (isCursorTarget && receiver is KillTargetInputReceiver));
        bool isGirlSwitch =
            receiver is SwitchInputReceiver && Selected is { playerIndex: 0 } && !IsAiming && !isCursorTarget;
        if (
            !(
                InputChecker.IsMousePresent
                || isValidCell
                || isAimedAt
                || isGirlSwitch
                || receiver is ExitDoorInputReceiver
            )
        )
            return false;

        if (!isValidCell || (IsReleased && isTouchMoveInputValid))
        {
            if (isValidCell || isGirlSwitch)
                lastClickedCell = DestinationOf(receiver, hit);
            bool isWayShut = receiver switch
            {
                CellInputReceiver => path.IsCutShort,
                SwitchInputReceiver lever when isGirlSwitch => GetCellPath(lever.GetCell()).IsCutShort,
                _ => false,
            };
            receiver.OnClick(hit);
            if (isWayShut)
                Say(WayShut, WayShutReason);
        }
        Log.Info("[GameplayInputManager::OnClick] click input receiver on " + receiver.Entity.Name);
        return true;
    }

    /// <summary>
    /// On the desktop, a click that the game cannot take as the player meant it says why, rather than leaving the
    /// player to wonder whether it was heard: a target beyond the power's reach, a switch clicked for the cat (who
    /// walks there all the same), a walk that a closed door or a post stops at the shown moment (the walker waits there
    /// until it opens), an order at a moment by which someone has been caught (the plan is lost there and takes none),
    /// a click while the girl aims where nothing can take her power, a call for her power while she holds none, a press
    /// of the switch button where the girl stands on no switch or is on her way to one, and a press of a switch that
    /// her plan has only just pressed, which turns it straight back over (a click on a switch walks her there and
    /// presses it, so a press of the switch button after it undoes it).
    /// </summary>
    internal static void Say(string titleKey, string reasonKey)
    {
        if (App.Platform != Platform.Desktop)
            return;
        if (UINotice.Instance is { } notice && !notice.IsShowingOrWaiting(titleKey))
            notice.Show(titleKey, reasonKey, seconds: 3);
    }

    public const string OutOfReach = "NOTICE_POWER_OUT_OF_REACH";
    public const string OutOfReachReason = "NOTICE_POWER_OUT_OF_REACH_REASON";
    public const string GirlOnlySwitch = "NOTICE_SWITCH_GIRL_ONLY";
    public const string GirlOnlySwitchReason = "NOTICE_SWITCH_GIRL_ONLY_REASON";
    public const string WayShut = "NOTICE_WAY_SHUT";
    public const string WayShutReason = "NOTICE_WAY_SHUT_REASON";
    public const string NoSwitchUnderfoot = "NOTICE_NO_SWITCH_UNDERFOOT";
    public const string NoSwitchUnderfootReason = "NOTICE_NO_SWITCH_UNDERFOOT_REASON";
    public const string NotATarget = "NOTICE_NOT_A_TARGET";
    public const string NotATargetReason = "NOTICE_NOT_A_TARGET_REASON";
    public const string NoPower = "NOTICE_NO_POWER";
    public const string NoPowerReason = "NOTICE_NO_POWER_REASON";
    public const string OnHerWay = "NOTICE_ON_HER_WAY";
    public const string OnHerWayReason = "NOTICE_ON_HER_WAY_REASON";
    public const string PlanLost = "NOTICE_PLAN_LOST";
    public const string PlanLostReason = "NOTICE_PLAN_LOST_REASON";
    public const string PressedAgain = "NOTICE_PRESSED_AGAIN";
    public const string PressedAgainReason = "NOTICE_PRESSED_AGAIN_REASON";

    /// <summary>Where a click on the receiver would send the selected character.</summary>
    private static Cell? DestinationOf(InputReceiverObject receiver, RayHit hit) =>
        (receiver as CellInputReceiver)?.GetCell(hit) ?? (receiver as SwitchInputReceiver)?.GetCell();

    private bool IsNearCursor(Cell cell) =>
        !InputChecker.IsConsoleCursorPresent
        || StrategyCameraSystem.Instance is not { IsMovingByRim: false }
        || Vector2.DistanceSquared(StrategyCameraSystem.WorldToScreenPoint(cell.worldPosition), Cursor!.cursorPosition)
            <= cellSnappingSqrtMagnitude;
}
