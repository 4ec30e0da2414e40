/*
 * Paints a scene of two overlapping canvases into bitmaps and inspects the pixels. One test
 * samples points to check order, fill, opacity and masking. The other keeps one layer up to date
 * through Canvases.Repaint and compares it with a full picture from Painted after each change.
 * Both use the same scene, and the bitmaps are disposed by the test that holds them.
 */
using SkiaSharp;

namespace Quenvar.Tests;

public sealed class PaintingTests
{
    /// <summary>
    /// The canvas listed first has the higher sorting order, so Top must be painted over Under
    /// although it comes earlier in the text.
    /// </summary>
    private const string Scene = """
        - Canvas: { sortingOrder: 1 }
          children:
            - { name: Top, Box: { anchor: bottom-left, size: 100 }, Image: { color: "#f00", fill: 0.5 } }
            - { name: Words, Box: { size: [60, 20] }, Label: { text: "Spilling <sprite name=menu> far", overflow: spill, shadow: 6 } }
        - Canvas:
          ControlGroup: { opacity: 0.5 }
          children:
            - Box: { anchor: bottom-left, size: 200 }
              Mask:
              children: [{ name: Under, Box: { size: 600 }, Image: { color: "#00f" } }]
        """;

    [Fact]
    public void Canvases_are_painted_in_order_through_their_groups_and_masks()
    {
        using var game = TestGame.WithScene(Scene);
        using var picture = Painted();

        // Bitmap rows count from the top, so row 700 is 20 above the bottom. Column 25 is in the
        // filled half of Top, 75 in its empty half where Under shows at half opacity, and 225 is
        // outside the mask that ends at 200.
        Assert.Equal(SKColors.Red, picture.GetPixel(25, 700));
        Assert.Equal(SKColors.Blue.WithAlpha(128), picture.GetPixel(75, 700));
        Assert.Equal(0, picture.GetPixel(225, 700).Alpha);
    }

    [Fact]
    public void Repainting_only_what_changed_gives_the_same_picture_as_painting_all()
    {
        using var game = TestGame.WithScene(Scene);
        using var layer = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(layer);
        // The first repaint covers everything. Later ones only patch this same layer, so an area
        // wrongly left out would stay stale and show in the comparison.
        Canvases.Repaint(canvas, isNew: true);
        Action[] changes =
        [
            () => game.Find<Image>("Top").Fill = 0.8f,
            () => game.Find<Label>().Text = "Other",
            () => game.Find<Box>("Top").At = new Vector2(500, 300),
            () => game.Find<Image>("Under").Entity.SetActive(false),
        ];

        foreach (var change in changes)
        {
            change();
            // The changed area must be neither empty nor as wide as the screen, or the repaint
            // would not be a partial one.
            Assert.InRange(Canvases.Repaint(canvas, isNew: false).Changed.Width, 1, Screen.Width - 1);
            using var expected = Painted();
            Assert.True(expected.GetPixelSpan().SequenceEqual(layer.GetPixelSpan()));
        }

        // With nothing changed, a repaint must report an empty area and allocate no bytes on this
        // thread. The second reading is taken before the assertion runs, so its own allocations do
        // not count.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var idle = Canvases.Repaint(canvas, isNew: false);
        Assert.Equal((true, 0), (idle.Changed.IsEmpty, GC.GetAllocatedBytesForCurrentThread() - allocated));
    }

    /// <summary>
    /// The caller owns the bitmap. It is cleared first, so pixels that nothing covers have an alpha
    /// of 0.
    /// </summary>
    private static SKBitmap Painted()
    {
        var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        Canvases.Paint(canvas);
        return picture;
    }
}
