public sealed partial class UIConsoleCursor
{
    /// <summary>What becomes of a position beyond the edge of the screen.</summary>
    public enum FallOffMode
    {
        Bounded,
        SwitchSide,
    }

    public FallOffMode fallOffMode;

    /// <summary>In screen pixels.</summary>
    public Vector2 cursorPosition;

    /// <summary>Where the mouse was last seen.</summary>
    public Vector2 internalMousePosition;

    private Tween? glide;

    public Vector2 CursorPosition => cursorPosition;
    public Vector2 InternalMousePosition => internalMousePosition;

    public void SetConsoleCursorPosition(float x, float y) => SetConsoleCursorPosition(new Vector2(x, y));

    public void SetConsoleCursorPosition(Vector2 point)
    {
        cursorPosition =
            fallOffMode == FallOffMode.Bounded
                ? Vector2.Clamp(point, Vector2.Zero, Screen.Size)
                : new(Wrap(point.X, Screen.Width), Wrap(point.Y, Screen.Height));
        cursorImage.Box.ScreenPoint = cursorPosition;

        static float Wrap(float value, float size) =>
            value < 0 ? size
            : value > size ? 0
            : value;
    }

    /// <summary>Dropped while an earlier glide is under way.</summary>
    public void LerpConsoleCursorPosition(Vector2 point, float duration, bool hideAfterFinished)
    {
        if (glide is not { IsRunning: true })
            glide = StartGlide(point, duration, hideAfterFinished);
    }

    public void CancelLerp() => glide?.Cancel();

    public void SnapCursorToFocusedCell()
    {
        if (FocusedCell is { } cell)
            SetConsoleCursorPosition(StrategyCameraSystem.WorldToScreenPoint(cell.worldPosition));
    }

    public void BringConsoleCursorToCenter()
    {
        GameplayInputManager.Instance?.ClearPlayerPath();
        SetConsoleCursorPosition(Screen.Size / 2);
    }

    /// <summary>One frame's move by the cursor stick.</summary>
    public void MoveCursorByController()
    {
        if (UIMenu.isShowing)
            return;
        if (isOverridingControl)
        {
            Log.Info("Console Cursor Debug : Control is overrided.");
            return;
        }
        if (IsHeldByTimeAxis || InputChecker.Instance is not { } input)
            return;

        if (StepsOverSquares)
            StepOverSquares(input);
        else
        {
            isStepping = false;
            Vector2 next = cursorPosition + InputChecker.consoleCursorDeltaPosition * PushReach(input);
            // On the desktop, where a long frame moves the cursor farther than the timeline's reach, a push down does
            // not carry the cursor off the timeline that holds it: only a push up takes it off.
            if (
                App.Platform == Platform.Desktop
                && isSnappedOnTimeline
                && blockBottomTimelineSnapUnlock
                && timelineView.OrNull() is { } timeline
            )
                next.Y = Math.Max(next.Y, timeline.GetUIScreenPoint().Y);
            SetConsoleCursorPosition(next);
        }
        if (!Tweens.IsRunning(cursorImage.Entity))
            SetConsoleCursorVisibility(true, centerCursorOnHide: true);
    }

    private Tween StartGlide(Vector2 point, float duration, bool hideAfterFinished) =>
        Tweens
            .Value(Entity, cursorPosition, point, duration, SetConsoleCursorPosition)
            .Eased(Ease.InOutExpo)
            .Then(() => SetConsoleCursorVisibility(!hideAfterFinished, centerCursorOnHide: false));

    /// <summary>The cursor stick takes the pointer from the mouse; moving the mouse or touching takes it back.</summary>
    private void FollowDevices()
    {
        if (App.Platform == Platform.Phone)
            return;

        bool hasMouseMoved = Input.Mouse.Position != internalMousePosition;
        if (App.Platform == Platform.Desktop && (hasMouseMoved || InputChecker.isTouchDown))
        {
            SetConsoleCursorVisibility(false, centerCursorOnHide: true);
            SetMouseVisibility(true);
            internalMousePosition = Input.Mouse.Position;
            SetConsoleCursorPosition(Input.PointerPosition);
        }
        else if (InputChecker.IsMovingCursor && !IsMobileMode)
        {
            SetMouseVisibility(false);
            MoveCursorByController();
        }
    }
}
