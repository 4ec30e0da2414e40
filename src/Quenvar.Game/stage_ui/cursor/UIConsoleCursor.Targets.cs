public sealed partial class UIConsoleCursor
{
    /// <summary>The squared screen distance within which a power target catches the cursor.</summary>
    public float powerTargetSnapDistanceTheshold = 17000;
    public bool isSnappedPowerTarget;

    /// <summary>Chosen in one frame and snapped to in the next.</summary>
    public InputReceiverObject? nearestReceiverTarget;

    public bool IsSnappedPowerTarget => isSnappedPowerTarget;
    public InputReceiverObject? NearestReceiverTarget => nearestReceiverTarget;

    public void SetNearestReceiverTarget(InputReceiverObject? target)
    {
        // The hover of the outgoing target ends here, even when the same target is set again, so
        // whoever holds a target must not call this in each frame.
        if (nearestReceiverTarget.OrNull() is PowerTargetInputReceiver previous)
            previous.OnHoverExit();
        nearestReceiverTarget = target;
    }

    private void SnapToScene()
    {
        if (
            StrategyCameraSystem.Instance is null
            || PlayerSkillManager.Instance is null
            || PlayerManager.Instance is null
        )
            return;

        if (IsAimingPower)
        {
            if (FocusedCell is not null)
                GameplayInputManager.Instance?.ClearPlayerPath();
            SnapToPowerTarget();
            return;
        }

        // Outside an aim no target stays held, even while the stick moves. Squares wait until the
        // stick rests, or they would pull against it.
        LetGoOfTarget();
        if (InputChecker.IsMovingCursor)
            return;
        KeepOnSquare();
    }

    private void SnapToPowerTarget()
    {
        if (InputChecker.IsMousePresent)
        {
            SetConsoleCursorVisibility(false, centerCursorOnHide: true);
            return;
        }

        bool isResting = InputChecker.IsConsoleCursorPresent && !InputChecker.IsMovingCursor;
        InputReceiverObject? target = nearestReceiverTarget.OrNull();
        // This reads the snap result of the frame before, as TryCapture runs further down: a
        // target is chosen in one frame, snapped to in the next and shows its instruction in the
        // third at the earliest.
        target?.instructionUI?.SetVisible(
            isResting && isSnappedPowerTarget && InputReceiverManager.IsShouldDisplayInstruction()
        );

        // Any push drops the target, so the stick can carry the cursor out of its reach; a new one
        // is sought at rest.
        if (!isResting)
            LetGoOfTarget();
        else if (target is not null)
            TryCapture(target);
        else
        {
            SetNearestReceiverTarget(
                InputReceiverManager.GetNearestReceiver(
                    CollapsedPathManager.Instance?.GetCurrentReceiver() as CollapsedPathInputReceiver,
                    KillTargetManager.Instance?.GetCurrentReceiver() as KillTargetInputReceiver
                )
            );
        }
    }

    private void TryCapture(InputReceiverObject target)
    {
        Vector2 point = StrategyCameraSystem.WorldToScreenPoint(target.GetFocusPosition());
        // Both sides are squared: 17000 is about 130 pixels, so a target 120 away (14400) catches
        // the cursor and one 140 away (19600) does not. A miss keeps the target for the next
        // frame's test.
        isSnappedPowerTarget = Vector2.DistanceSquared(point, cursorPosition) < powerTargetSnapDistanceTheshold;
        if (!isSnappedPowerTarget)
            return;
        SetConsoleCursorPosition(point);
        (target as PowerTargetInputReceiver)?.HoverEffect();
    }

    private void LetGoOfTarget()
    {
        SetNearestReceiverTarget(null);
        isSnappedPowerTarget = false;
    }
}
