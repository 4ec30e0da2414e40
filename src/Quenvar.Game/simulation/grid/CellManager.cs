/// <summary>Builds the stage's grid around its tiles, and keeps each cell's objects and tags.</summary>
[RunOrder(StageOrder.CellManager)]
public sealed class CellManager : Behaviour
{
    public static CellManager? Instance
    {
        get => Current<CellManager>.Instance;
        private set => Current<CellManager>.Instance = value;
    }

    public Cell[,] cells = new Cell[0, 0];

    /// <summary>Set in a cell's footing when something there can block; the rest of the byte is the cell's tag.</summary>
    internal const byte Blocks = 1 << 7;

    // Each cell's tag and blocking in a byte, in the order of the cells. Paths and lines of sight read these for every
    // cell they cross, and the cells themselves are spread over far more memory than a large stage keeps in cache.
    private byte[] footings = [];

    /// <summary>The tile on each square, by world x and z.</summary>
    public Entity?[,] cellObjects = new Entity?[0, 0];

    protected override void OnWake() => Instance = this;

    protected override void OnStart() => Init();

    public void Init()
    {
        Log.Info("[CellManager::Init]");
        var tiles = Scenes
            .FindAll<CellObjectView>()
            .Select(view =>
                (view.Entity, X: Maths.RoundToInt(view.Entity.Position.X), Y: Maths.RoundToInt(view.Entity.Position.Z))
            )
            .ToList();
        if (tiles.Count == 0)
        {
            Log.Warning("[CellManager::Init] No Cell Object in scene");
            return;
        }

        int maxX = 1 + tiles.Max(tile => tile.X);
        int maxY = 1 + tiles.Max(tile => tile.Y);
        cellObjects = new Entity?[maxX + 1, maxY + 1];
        foreach (var (entity, x, y) in tiles)
            cellObjects[x, y] = entity;

        cells = new Cell[2 * maxX + 2, 2 * maxY + 2];
        footings = new byte[cells.Length];
        for (int x = 0; x < cells.GetLength(0); x++)
        for (int y = 0; y < cells.GetLength(1); y++)
            cells[x, y] = new Cell(x, y) { footings = footings, footingIndex = x * cells.GetLength(1) + y };
    }

    /// <summary>The tag of the cell, with <see cref="Blocks"/> when something there can block.</summary>
    internal int FootingAt(int x, int y) => footings[x * cells.GetLength(1) + y];

    public bool IsOverBound(int x, int y) => x < 0 || y < 0 || x >= cells.GetLength(0) || y >= cells.GetLength(1);

    /// <summary>The position must lie inside the grid.</summary>
    public void AddObjectFromWorldPosition(CellObjectComponent? cellObj, Vector3 position)
    {
        if (cellObj is null)
            Log.Warning($"cellObj at {position.X}, {position.Z} is null!");
        else
            AddObjectToCell(cellObj, CellAt(position.X, position.Z));
    }

    public void RemoveObjectFromWorldPosition(CellObjectComponent cellObj, float x, float z)
    {
        Remove(cellObj, CellAt(x, z));
        cellObj.cell = null;
    }

    public static void ChangeCell(CellObjectComponent cellObj, Cell toCell)
    {
        if (cellObj.cell is { } fromCell)
            Remove(cellObj, fromCell);
        AddObjectToCell(cellObj, toCell);
    }

    public static void AddObjectToCell(CellObjectComponent cellObj, Cell? toCell)
    {
        if (toCell is null)
            return;

        cellObj.cell = toCell;
        toCell.objects.Add(cellObj);
        toCell.tag |= TagOf(cellObj);
        toCell.blockerCount += BlockerOf(cellObj);
        Refresh(toCell);
    }

    public static void ClearCell(Cell cell)
    {
        cell.objects.Clear();
        cell.tag = CellTag.None;
        cell.blockerCount = 0;
        Refresh(cell);
    }

    private Cell CellAt(float x, float z) =>
        cells[CellFinder.PositionToCellIndex(x), CellFinder.PositionToCellIndex(z)];

    private static void Remove(CellObjectComponent cellObj, Cell cell)
    {
        if (cell.objects.Remove(cellObj))
        {
            cell.tag &= ~TagOf(cellObj);
            cell.blockerCount -= BlockerOf(cellObj);
            Refresh(cell);
        }
    }

    private static CellTag TagOf(CellObjectComponent cellObj) =>
        cellObj.owner.GetComponent<CellTypeComponent>()?.tag ?? CellTag.None;

    private static void Refresh(Cell cell)
    {
        if (cell.footings is { } packed)
            packed[cell.footingIndex] = (byte)((int)cell.tag | (cell.blockerCount > 0 ? Blocks : 0));
    }

    private static int BlockerOf(CellObjectComponent cellObj) =>
        cellObj.owner.HasComponent<PathBlockComponent>() ? 1 : 0;
}
