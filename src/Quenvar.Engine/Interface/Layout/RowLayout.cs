/*
 * Lays out a row by settling widths before heights. Sum adds up the fixed widths and the spacing,
 * Share divides what is left among the flexible children by their Flex, and only then are heights
 * asked for, since a height may depend on the width. HeightAt and Arrange repeat the same steps,
 * so a change to one belongs in the other as well.
 */
namespace Quenvar.Engine;

/// <summary>Places children from left to right.</summary>
public sealed class RowLayout : Layout
{
    /// <summary>Every child is as tall as the row.</summary>
    public bool Stretch { get; set; }

    public override float PreferredWidth => Padding.Total.X + Sum(includeFlexible: true).Width;

    public override float HeightAt(float width)
    {
        var (taken, flex) = Sum(includeFlexible: false);
        var share = Share(width - Padding.Total.X - taken, flex);
        var tallest = 0f;
        for (var i = 0; i < Entity.Children.Count; i++)
            if (Entity.Children[i] is var child && TakesPart(child))
                tallest = MathF.Max(tallest, HeightOf(child, WidthOf(child, share)));
        return tallest + Padding.Total.Y;
    }

    protected override void Arrange(Vector2 room)
    {
        var (taken, flex) = Sum(includeFlexible: false);
        // With 300 of room, a spacing of 10, one child fixed at 100 and two with Flex 1 and 2,
        // taken is 120 and share is 60, so the widths are 100, 60 and 120.
        var share = Share(room.X - taken, flex);
        // Flexible children use up the spare room, so the alignment counts only without them. An
        // overfull row then has negative spare room and, if centred, sticks out on both sides.
        var x = flex > 0 ? 0 : (room.X - taken) * Lead.X;
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Entity.Children[i] is var child && !TakesPart(child))
                continue;
            var width = WidthOf(child, share);
            var height = Stretch ? room.Y : HeightOf(child, width);
            Put(child, new Vector2(x, (room.Y - height) * Lead.Y), new Vector2(width, height));
            x += width + Spacing;
        }
    }

    static float Share(float spare, float flex) => flex > 0 ? MathF.Max(0, spare) / flex : 0;

    static float WidthOf(Entity child, float share) =>
        FlexOf(child) is > 0 and var flex ? flex * share : WidthOf(child);

    (float Width, float Flex) Sum(bool includeFlexible)
    {
        var (width, flex, count) = (0f, 0f, 0);
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Entity.Children[i] is var child && !TakesPart(child))
                continue;
            // A share of 0 makes a flexible child 0 wide here, but it still counts towards the
            // spacing.
            width += includeFlexible ? WidthOf(child) : WidthOf(child, 0);
            flex += FlexOf(child);
            count++;
        }
        return (width + Spacing * Math.Max(0, count - 1), flex);
    }
}
