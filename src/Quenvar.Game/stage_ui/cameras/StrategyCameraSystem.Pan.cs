public sealed partial class StrategyCameraSystem
{
    private const int NoFinger = -1;

    /// <summary>Where the pointer was in the last frame, if it was dragging the stage then.</summary>
    private Vector2? dragOrigin;
    private int dragFingerId = NoFinger;

    private void Pan()
    {
        // Forgetting the origin over the interface makes the next drag start afresh, so the stage
        // does not jump by the distance the pointer covered meanwhile.
        if (UIUtils.IsPointerOverUI())
            dragOrigin = null;
        else if (FollowDragFinger())
            DragTo(Input.PointerPosition);
        else if (InputChecker.rightClickHold)
            DragTo(InputChecker.mousePosition);
        else
            dragOrigin = null;

        if (InputChecker.IsMovingCamera && !UIMenu.isShowing && InputChecker.Instance is { } input)
            PanByStick(InputChecker.consoleCameraDeltaPosition, input.CameraPanSpeed);
        // Both limits run even when nothing was dragged, so a holder moved by other code is pulled
        // back too. The box comes first, and the sight rule then works on the clamped place.
        if (!disableBound && boundingBoxSystem is not null)
            cameraHolder.Position = boundingBoxSystem.ClampToBoundArea(cameraHolder.Position);
        if (!disableBound && framing is not null && framing.Enabled)
            cameraHolder.Position = framing.KeepInSight(cameraHolder.Position);
    }

    /// <summary>True while one finger drags. One that is left over from a pinch does not.</summary>
    private bool FollowDragFinger()
    {
        // A second finger clears the id, so the finger left after a pinch matches nothing until a
        // new touch begins.
        if (Input.Touches is not [var touch] || touch.IsOver)
        {
            dragFingerId = NoFinger;
            return false;
        }
        if (touch.Phase == TouchPhase.Began)
            (dragFingerId, dragOrigin) = (touch.FingerId, null);
        return touch.FingerId == dragFingerId;
    }

    private void DragTo(Vector2 point)
    {
        // Origin minus pointer makes the stage follow the hand. At a pan speed of 10, a pull over
        // half the screen's width moves the holder 5 units. The first frame of a drag gives zero.
        Vector2 pull =
            ((dragOrigin ?? point) - point)
            / Screen.Size
            * Maths.Lerp(config.maxPanSpeed, config.minPanSpeed, zoomLevel);
        dragOrigin = point;

        Vector3 move = LayFlat(cameraHolder.Right * pull.X + cameraHolder.Up * pull.Y);
        if (move == Vector3.Zero)
            return;
        cameraHolder.Position += move;
        GameManager.Instance?.TriggerGameEvent("CAMERA_MOVE");
    }

    private void PanByStick(Vector2 stick, float speed)
    {
        // Only the stick's direction counts, not its tilt. MoveTowards caps the step at Time.Delta
        // * speed, so diagonals are no faster.
        Vector3 way = cameraHolder.Right * Math.Sign(stick.X) + LayFlat(cameraHolder.Up) * Math.Sign(stick.Y);
        cameraHolder.Position = Maths.MoveTowards(
            cameraHolder.Position,
            cameraHolder.Position + way,
            Time.Delta * speed
        );
    }

    /// <summary>As long as before, but along the ground.</summary>
    private static Vector3 LayFlat(Vector3 move) => (move with { Y = 0 }).Normalized() * move.Length();
}
