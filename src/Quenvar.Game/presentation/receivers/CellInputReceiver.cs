/// <summary>A square of the floor: a click walks the selected character there.</summary>
public class CellInputReceiver : InputReceiverObject
{
    private GridRenderController? hoveringGrid;
    private bool isHovered;

    private static bool TakesOrders => IsStageReady && !IsAiming && SelectedInput?.IsInputAllowed() == true;

    public virtual Cell? GetCell(RayHit hit) => CellUnder(hit.Point);

    public override bool IsClickable(RayHit hit) => TakesOrders && IsWalkable(GetCell(hit));

    public override bool IsHoverable(RayHit hit)
    {
        if (!TakesOrders)
            return false;
        using (TimeslotVisit.ToShown())
            return IsWalkable(GetCell(hit));
    }

    public override void OnClick(RayHit hit)
    {
        if (SelectedInput is not { } input || GetCell(hit) is not { } cell)
            return;
        input.MoveTo(cell);
        ShowClickAnimation(hit);
    }

    public virtual void ShowClickAnimation(RayHit hit) => HighlightUnder(hit.Point)?.Clicked();

    /// <summary>The hover lasts for one frame unless this is called again.</summary>
    public override void OnHoverEnter(RayHit hit) => HoverAt(hit.Point);

    /// <summary>Lights the square at a point of the floor, which need not be the one under the pointer.</summary>
    public void HoverAt(Vector3 point)
    {
        GridRenderController? grid = HighlightUnder(point);
        if (grid != hoveringGrid)
        {
            grid?.HoverEnter();
            hoveringGrid?.HoverExit();
            hoveringGrid = grid;
        }
        isHovered = true;
    }

    public override void OnHoverExit() => hoveringGrid?.HoverExit();

    protected override void OnLateFrame()
    {
        if (!isHovered)
        {
            hoveringGrid?.HoverExit();
            hoveringGrid = null;
        }
        isHovered = false;
    }

    private static bool IsWalkable(Cell? cell) =>
        cell is not null
        && (CellFinder.IsFloorCell(cell) || CellFinder.IsChannelCell(cell))
        && !CellFinder.IsPlayerInputBlockedCell(cell)
        && !CellFinder.IsCellBlocked(cell, isStaticOnly: false).blocked;

    public static GridRenderController? HighlightUnder(Vector3 point) =>
        CellUnder(point) is null
            ? null
            : Current<CellManager>
                .Required.cellObjects[Maths.RoundToInt(point.X), Maths.RoundToInt(point.Z)]
                ?.GetInChildren<GridRenderController>();
}
