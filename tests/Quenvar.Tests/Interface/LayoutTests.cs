/*
 * Checks where boxes end up on the screen, alone under an anchor and inside row and column
 * layouts. Scenes are built from text, and most results are compared as screen rectangles through
 * AssertAt, with y counted upwards from the bottom. Layouts do their work in a frame, so those
 * tests step after loading and again after a change. Anchored boxes are read without a step.
 */
namespace Quenvar.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// The canvas scales by the smaller of width / 1280 and height / 720. At 1024 by 768 that is
    /// 0.8, so a width of 200 becomes 160 and x is 1024 - 16 - 160 = 848. At 2560 by 720 it stays
    /// 1, and a filling box of size -80 is 2480 wide. Margins run left, top, right, bottom.
    /// </summary>
    [Theory]
    [InlineData("{ size: [200, 100] }", 1280, 720, 540, 310, 200, 100)]
    [InlineData("{ anchor: top-right, at: [-20, -10], size: [200, 100] }", 1280, 720, 1060, 610, 200, 100)]
    [InlineData("{ anchor: top-right, at: [-20, -10], size: [200, 100] }", 2560, 1440, 2120, 1220, 400, 200)]
    [InlineData("{ anchor: top-right, at: [-20, -10], size: [200, 100] }", 1024, 768, 848, 680, 160, 80)]
    [InlineData("{ anchor: fill-bottom, size: [-80, 50] }", 2560, 720, 40, 0, 2480, 50)]
    [InlineData("{ anchor: fill, margin: [10, 20, 30, 40] }", 1280, 720, 10, 40, 1240, 660)]
    public void A_box_keeps_to_its_anchor_in_any_window(
        string box,
        int width,
        int height,
        float x,
        float y,
        float w,
        float h
    )
    {
        using var game = TestGame.WithScene($"- {{ Canvas: , children: [{{ name: It, Box: {box} }}] }}");
        // Resizing comes after loading, so the box has to follow the window and not just start out
        // right in it.
        Screen.Resize(width, height);

        AssertAt(new Rect(x, y, w, h), game.Find<Box>("It"));
    }

    [Fact]
    public void A_box_can_be_put_on_a_screen_point_under_a_turned_and_scaled_parent()
    {
        using var game = TestGame.WithScene(
            "- { Canvas: , children: [{ scale: 2, rotation: [0, 0, 30], children: [{ name: It, Box: { anchor: left } }] }] }"
        );
        var box = game.Find<Box>("It");

        // Setting the point has to undo the parent's turn of 30 degrees and scale of 2, and
        // reading it applies them again. The tolerance covers rounding.
        box.ScreenPoint = new Vector2(100, 200);

        Assert.True(Vector2.Distance(new Vector2(100, 200), box.ScreenPoint) < 0.01f);
    }

    [Fact]
    public void Rows_and_columns_share_out_room_and_close_up_round_what_is_hidden()
    {
        using var game = TestGame.WithScene(
            """
            - Canvas:
              children:
                - name: Column
                  Box: { anchor: bottom-left, size: [400, 0] }
                  ColumnLayout: { padding: 10, spacing: 5, stretch: true, fitHeight: true }
                  children:
                    - { name: First, Box: { size: [0, 30] } }
                    - RowLayout: { spacing: 20 }
                      children:
                        - { name: Fixed, Box: { size: [100, 40] } }
                        - { name: Rest, Box: { size: [0, 20] }, LayoutSize: { flex: 1 } }
            """
        );
        game.Step();
        // The height is 10 + 30 + 5 + 40 + 10 = 95, with the row as tall as Fixed. First is at the
        // top, from 55 to 85. Rest gets 380 - 100 - 20 = 260 of the width and is centred in the
        // row's height, so it starts at 10 + 10 = 20.
        AssertAt(new Rect(0, 0, 400, 95), game.Find<Box>("Column"));
        AssertAt(new Rect(10, 55, 380, 30), game.Find<Box>("First"));
        AssertAt(new Rect(130, 20, 260, 20), game.Find<Box>("Rest"));

        // Hidden children give up their spacing too: the column shrinks to 10 + 20 + 10 = 40 and
        // Rest takes the whole 380.
        game.Find<Box>("First").Entity.SetActive(false);
        game.Find<Box>("Fixed").Entity.SetActive(false);
        game.Step();
        AssertAt(new Rect(0, 0, 400, 40), game.Find<Box>("Column"));
        AssertAt(new Rect(10, 10, 380, 20), game.Find<Box>("Rest"));
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("ignored")]
    [InlineData("moved out")]
    public void A_child_that_a_layout_no_longer_places_takes_back_its_own_size(string change)
    {
        using var game = TestGame.WithScene(
            """
            - Canvas:
              children:
                - name: Row
                  Box: { anchor: bottom-left, size: [400, 100] }
                  RowLayout:
                  children: [{ name: Item, Box: { size: [50, 20] }, LayoutSize: { flex: 1 } }]
            """
        );
        var (row, item) = (game.Find<RowLayout>(), game.Find<Box>("Item"));
        game.Step();
        // Flex has stretched the item from 50 to the row's full width. Without this check the test
        // could pass on a layout that never touched it.
        Assert.Equal(400, item.Width);

        if (change == "switched off")
            row.Enabled = false;
        else if (change == "ignored")
            game.Find<LayoutSize>().Ignore = true;
        else
            item.Entity.SetParent(row.Entity.Parent);
        game.Step();
        Assert.Equal((50, 20), (item.Width, item.Height));
    }

    /// <summary>
    /// Adds up how far the lower left and upper right corners are off, so a wrong place and a wrong
    /// size both fail.
    /// </summary>
    private static void AssertAt(Rect expected, Box box)
    {
        var actual = box.ScreenRect;
        Assert.True(
            (expected.Min - actual.Min).Length() + (expected.Max - actual.Max).Length() < 0.01f,
            $"{box} is at {actual}"
        );
    }
}
