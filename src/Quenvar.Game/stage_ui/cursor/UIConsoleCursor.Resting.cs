/// <summary>
/// On the desktop, while a pad is in use in a stage, the cursor is never lost: from the moment the stage gives control
/// it is shown on a square (the selected character's, until the player moves it), and at rest it stays on that square
/// through a cut, a camera pan or a zoom, following the square rather than the point of the screen. A square that
/// leaves the screen or slips under the interface hands the cursor to the nearest square that can be pointed at.
/// </summary>
public sealed partial class UIConsoleCursor
{
    /// <summary>The square that the cursor rests on, kept while the camera moves and while the cursor is hidden.</summary>
    private Cell? restingSquare;

    /// <summary>Where the cursor is shown: its square, or while that is out of sight the nearest one in sight.</summary>
    private Cell? shownSquare;

    /// <summary>This frame placed the cursor on its square, and the cameras may yet move the square.</summary>
    private bool isKeptOnSquare;

    /// <summary>The square that the cursor is on, which the pointer points at.</summary>
    public Cell? RestingSquare => shownSquare ?? restingSquare;

    /// <summary>The cursor goes where its square goes, and the pointer must read it there while the camera moves.</summary>
    public bool FollowsItsSquare => isKeptOnSquare;

    /// <summary>Room enough at the screen's edge to show the whole cursor.</summary>
    private const float EdgeMargin = 32;

    private static bool IsInSight(Vector2 point) =>
        IsPointable(point)
        && new Rect(EdgeMargin, EdgeMargin, Screen.Width - 2 * EdgeMargin, Screen.Height - 2 * EdgeMargin).Contains(
            point
        );

    /// <summary>
    /// Where the view has panned every square out of sight, the shown cursor waits at the edge nearest its square, still
    /// whole on the screen. A hidden cursor, and one while the stage itself looks elsewhere, stays on its square.
    /// </summary>
    private Vector2 WithinSight(Vector2 point) =>
        isConsoleCursorVisible
        && StrategyCameraSystem.Instance is { isEnableInput: true }
        && GameManager.Instance is null or { allowInput: true }
            ? new(
                Math.Clamp(point.X, EdgeMargin, Math.Max(EdgeMargin, Screen.Width - EdgeMargin)),
                Math.Clamp(point.Y, EdgeMargin, Math.Max(EdgeMargin, Screen.Height - EdgeMargin))
            )
            : point;

    /// <summary>The mouse is put away and a pad is plugged in, in a stage of squares on the desktop.</summary>
    private bool KeepsToSquares =>
        App.Platform == Platform.Desktop
        && InputChecker.hasAnyJoysticks
        && !InputChecker.IsMousePresent
        && !isOverridingControl
        && !isSnappedOnTimeline
        && glide is not { IsRunning: true }
        && StageSquareWidth() is not null;

    private void RestOn(Cell? square)
    {
        if (square is not null)
            restingSquare = square;
    }

    /// <summary>Run in each frame in which the stick rests and the cursor points at squares rather than targets.</summary>
    private void KeepOnSquare()
    {
        isKeptOnSquare = false;
        if (!KeepsToSquares)
        {
            SnapCursorToFocusedCell();
            return;
        }
        restingSquare ??= PlayerManager.GetPlayerCurrentCell() ?? FocusedCell;
        if (restingSquare is null)
            return;
        // A square that the view takes out of sight lends the cursor to the nearest one in sight, and has it back when
        // it comes into sight again: a stage that looks elsewhere for a moment leaves the cursor where it was. A hidden
        // cursor keeps its square however the view changes, and shows on it again.
        shownSquare =
            !isConsoleCursorVisible || IsInSight(PointOf(restingSquare))
                ? restingSquare
                : NearestSquare(PointOf(restingSquare), IsInSight) ?? restingSquare;
        SetConsoleCursorPosition(WithinSight(PointOf(shownSquare)));
        isKeptOnSquare = true;

        if (
            !isConsoleCursorVisible
            && GameManager.Instance is null or { allowInput: true }
            && !Tweens.IsRunning(cursorImage.Entity)
        )
            SetConsoleCursorVisibility(true, centerCursorOnHide: false);
    }

    /// <summary>The cameras follow late in the frame: the cursor goes after them, so that it never trails its square.</summary>
    private IEnumerator<Wait> FollowSquareAfterCameras()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (isKeptOnSquare && RestingSquare is { } square && (!InputChecker.IsMovingCursor || isStepping))
                SetConsoleCursorPosition(WithinSight(PointOf(square)));
            isKeptOnSquare = false;
        }
    }
}
