/*
 * Stacks the children that take part in two passes. Sum first totals the fixed heights, the
 * spacing and the flex shares; Arrange then divides the height left over among the flexible
 * children and puts each child below the last.
 */
namespace Quenvar.Engine;

/// <summary>Places children from top to bottom.</summary>
public sealed class ColumnLayout : Layout
{
    /// <summary>Every child is as wide as the column.</summary>
    public bool Stretch { get; set; }

    public override float PreferredWidth
    {
        get
        {
            var widest = 0f;
            for (var i = 0; i < Entity.Children.Count; i++)
                if (Entity.Children[i] is var child && TakesPart(child))
                    widest = MathF.Max(widest, WidthOf(child));
            return widest + Padding.Total.X;
        }
    }

    public override float HeightAt(float width) => Padding.Total.Y + Sum(width - Padding.Total.X).Height;

    protected override void Arrange(Vector2 room)
    {
        var (taken, flex) = Sum(room.X);
        // Flexible children use up the spare height, so the column starts at the top; without them
        // Lead shifts it as a whole.
        var y = flex > 0 ? 0 : (room.Y - taken) * Lead.Y;
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Entity.Children[i] is var child && !TakesPart(child))
                continue;
            var width = WidthIn(room.X, child);
            // With 300 of room, 100 taken and flex shares of 1 and 3, the children get 50 and 150.
            // The floor at 0 prevents negative heights when the column overflows.
            var height =
                FlexOf(child) > 0 ? MathF.Max(0, room.Y - taken) * FlexOf(child) / flex : HeightOf(child, width);
            Put(child, new Vector2((room.X - width) * Lead.X, y), new Vector2(width, height));
            y += height + Spacing;
        }
    }

    float WidthIn(float room, Entity child) => Stretch ? room : MathF.Min(room, WidthOf(child));

    (float Height, float Flex) Sum(float room)
    {
        var (height, flex, count) = (0f, 0f, 0);
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Entity.Children[i] is var child && !TakesPart(child))
                continue;
            height += FlexOf(child) > 0 ? 0 : HeightOf(child, WidthIn(room, child));
            flex += FlexOf(child);
            count++;
        }
        // Flexible children add no height here but still count for the gaps between children.
        return (height + Spacing * Math.Max(0, count - 1), flex);
    }
}
