/*
 * Fills fixed-size cells row by row. Extent derives the grid's size from the number of children
 * taking part, and both the reported size and Arrange's starting offset rest on it.
 */
namespace Quenvar.Engine;

/// <summary>Places children in equal cells, row by row.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);
    public int Columns { get; set; } = 2;

    public override float PreferredWidth => Extent().X + Padding.Total.X;

    public override float HeightAt(float width) => Extent().Y + Padding.Total.Y;

    protected override void Arrange(Vector2 room)
    {
        var first = (room - Extent()) * Lead;
        // Cells are counted apart from children, so a skipped child leaves no gap.
        for (int i = 0, cell = 0; i < Entity.Children.Count; i++)
        {
            if (Entity.Children[i] is var child && !TakesPart(child))
                continue;
            Put(child, first + new Vector2(cell % Columns, cell / Columns) * Pitch, CellSize);
            cell++;
        }
    }

    Vector2 Pitch => CellSize + new Vector2(Spacing);

    Vector2 Extent()
    {
        var count = 0;
        for (var i = 0; i < Entity.Children.Count; i++)
            count += TakesPart(Entity.Children[i]) ? 1 : 0;
        // Rounds rows up: 5 children in 2 columns need 3. The last pitch's spacing is then taken
        // off, and the floor at zero covers a grid without rows.
        var cells = new Vector2(Columns, (count + Columns - 1) / Columns);
        return Vector2.Max(cells * Pitch - new Vector2(Spacing), Vector2.Zero);
    }
}
