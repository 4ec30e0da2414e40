public sealed partial class GameplayInputManager
{
    /// <summary>Just clear of the floor, with which the line would otherwise flicker.</summary>
    private const float LineHeight = 0.04f;

    private readonly List<Vector3> previewPoints = [];

    /// <summary>The end of the walk that is being shown.</summary>
    private Cell? lastClickedCell;

    /// <summary>
    /// Both the hover and the drawn line ask for paths, so the last answer is kept with the target,
    /// character and rounded timeslot it was found for. Null matches no search and forces a new
    /// one.
    /// </summary>
    private (Cell Target, PlayerView Character, int Timeslot)? lastSearch;
    private CellPath lastPath;

    private static PlayerPathRenderer? PathLine => Selected?.GetInChildren<PlayerPathRenderer>();

    public CellPath GetCellPath(Cell? target)
    {
        if (target is null || Selected is not { } character)
            return default;
        var search = (target, character, Current<RenderManager>.Required.RoundedCurrentTimeslot);
        // Only the key is compared. Whatever else changes at the same timeslot goes unnoticed, and
        // lastPath is handed out again until ForgetPaths clears the key.
        if (search != lastSearch)
            (lastSearch, lastPath) = (search, CellPath.Find(character, target));
        return lastPath;
    }

    public void HidePath() => PathLine?.ClearPath();

    public void ClearPlayerPath()
    {
        focusedCell = null;
        HidePath();
    }

    public void ClearPathIfOnMobile()
    {
        lastClickedCell = null;
        ClearPlayerPath();
    }

    public void JumpToFocusOnCell(Cell cell)
    {
        // The focus is set last on purpose: ClearPlayerPath drops focusedCell, and
        // RefreshPathPreview may drop it too, so a cell set earlier would be lost.
        ClearPlayerPath();
        RefreshPathPreview();
        focusedCell = cell;
    }

    /// <summary>
    /// Clearing hoverCause as well makes the next RefreshHover look for its target afresh, even
    /// when the pointer has not moved.
    /// </summary>
    private void ForgetPaths() => (lastSearch, hoverCause) = (null, null);

    private void RefreshPathPreview()
    {
        bool isCursorPresent = InputChecker.IsConsoleCursorPresent;
        bool isPadIdle =
            HasPointer
            && UIModeManager.Instance is not { CurrentMode: UIMode.Mobile }
            && InputChecker.hasAnyJoysticks
            && !InputChecker.IsMousePresent
            && !isCursorPresent;
        // Only the line is hidden here. lastClickedCell and focusedCell survive, so the same
        // preview can come back once the aiming or the camera movement ends.
        if (IsAiming || isPadIdle || (isCursorPresent && InputChecker.IsMovingCamera && InputChecker.IsMovingCursor))
        {
            HidePath();
            return;
        }
        if (Selected is not { } character)
            return;

        // A clicked cell outranks the hovered one until the character stands on it or time stops;
        // from then on the line follows the pointer again.
        if (lastClickedCell is not null && (IsTimeStopped || PlayerManager.GetPlayerCurrentCell() == lastClickedCell))
            lastClickedCell = null;
        // With no clicked cell left, the focus goes too, except where a console cursor is present
        // and the platform has a pointer: there focusedCell is the cell the cursor is on, and
        // RefreshHover needs it.
        if (lastClickedCell is null && !(isCursorPresent && HasPointer))
            focusedCell = null;

        // The line ends where the walk would stop at the shown moment, at a door that is closed then.
        if (GetCellPath(lastClickedCell ?? hoveredCell) is { Cells: { Count: > 0 } cells, Open: > 0 and int open })
            DrawPath(character, cells, open);
        else
            HidePath();
    }

    /// <summary>
    /// The line starts at the model as shown, not at the first cell, so 5 cells of which 3 are open
    /// give 4 points. The count must not exceed the number of cells, or the indexer throws.
    /// </summary>
    private void DrawPath(PlayerView character, IReadOnlyList<Cell> cells, int count)
    {
        previewPoints.Clear();
        previewPoints.Add(character.ShownModel.Position with { Y = LineHeight });
        for (int i = 0; i < count; i++)
            previewPoints.Add(cells[i].worldPosition with { Y = LineHeight });
        PathLine?.SetPaths(previewPoints);
    }
}
