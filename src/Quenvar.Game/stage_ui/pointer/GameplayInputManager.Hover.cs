public sealed partial class GameplayInputManager
{
    private InputReceiverObject? hovered;
    private RayHit hoveredHit;

    /// <summary>The reachable cell that a click would send the selected character to.</summary>
    private Cell? hoveredCell;

    /// <summary>Where the walk to the hovered cell stops at the shown moment, when a closed door cuts it short.</summary>
    private Cell? hoveredStop;

    /// <summary>All that the hover depends on. Working it out visits the simulation, which a resting pointer should not cost.</summary>
    private (
        Vector3 Point,
        PlayerView? Character,
        int Timeslot,
        bool IsAiming,
        bool IsStageReady,
        Cell? Focus
    )? hoverCause;

    /// <summary>Lights up what a click would hit. Fingers do not hover, and the console cursor lights its own power targets.</summary>
    private void RefreshHover()
    {
        bool isPointing = InputChecker.IsConsoleCursorPresent
            ? !IsAiming && focusedCell is not null
            : Input.LastDevice != DeviceKind.Touch && !InputChecker.rightClickHold;
        if (!HasPointer || !isPointing || hits.Count == 0 || RenderManager.Instance is not { } render)
        {
            EndHover();
            return;
        }

        bool isStageReady = GameManager.Instance is { isGameStarted: true, isModeChanging: false };
        var cause = (hits[0].Point, Selected, render.RoundedCurrentTimeslot, IsAiming, isStageReady, focusedCell);
        if (cause != hoverCause)
            FindHovered();
        hoverCause = cause;
        if (hoveredStop is not null && hovered is CellInputReceiver square)
            square.HoverAt(hoveredStop.worldPosition);
        else
            hovered?.OnHoverEnter(hoveredHit);
    }

    private void FindHovered()
    {
        foreach (RayHit hit in hits)
        {
            // A scripted target does its own hovering.
            if (
                TargetOf(hit) is not { } receiver
                || receiver is CustomKillTargetInputReceiver
                || !receiver.IsHoverable(hit)
            )
                continue;
            Cell? destination = DestinationOf(receiver, hit);
            if (destination is not null && (IsAiming || !GetCellPath(destination).Reaches(destination)))
                break;

            if (receiver != hovered)
                hovered.OrNull()?.OnHoverExit();
            (hovered, hoveredHit, hoveredCell) = (receiver, hit, destination);
            hoveredStop = receiver is CellInputReceiver and not ExitDoorInputReceiver ? StopOf(destination) : null;
            return;
        }
        EndHover();
    }

    private void EndHover()
    {
        hovered.OrNull()?.OnHoverExit();
        (hovered, hoveredCell, hoveredStop, hoverCause) = (null, null, null, null);
    }

    /// <summary>
    /// On the desktop, the ring under the pointer marks where the walk would really stop at the shown moment, as the
    /// line does: before a closed door or a post on the way, not on the square behind it that the walk cannot reach yet.
    /// </summary>
    private Cell? StopOf(Cell? destination)
    {
        if (App.Platform != Platform.Desktop)
            return null;
        CellPath path = GetCellPath(destination);
        return path.IsCutShort ? path.LastOpen ?? PlayerManager.GetPlayerCurrentCell() : null;
    }
}
