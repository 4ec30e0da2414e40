/*
 * Exercises scrolling and keyboard navigation on a list built from scene text. Each test gets its
 * game from List, which makes a 300-high view over items 100 high, then drives the view or the
 * keys and reads the result back. A vertical position of 1 is the top of the list and 0 the
 * bottom.
 */
using Dravenkolis;

namespace Quenvar.Tests;

public sealed class ListWidgetTests
{
    /// <summary>
    /// Ten items overflow the view by 1000 - 300 = 700. Item 4 ends at 500, so an offset of 230
    /// shows it with 30 to spare: 1 - 230 / 700. Item 9 stops at the end of the range, without a
    /// margin.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 1)] // already in view
    [InlineData(10, 4, 1 - 230 / 700f)] // below it, with a margin
    [InlineData(10, 9, 0)]
    [InlineData(3, 2, 1)] // the list just fits
    public void A_list_scrolls_just_far_enough_to_show_an_item(int count, int item, float position)
    {
        using var game = List(count);
        var view = game.Find<ScrollView>();

        view.EnsureItemInViewport(game.Find<Box>($"Item{item}"));
        Assert.Equal(position, view.VerticalPosition, 1e-3f);

        view.EnsureItemInViewport(game.Find<Box>("Item0"));
        Assert.Equal(1, view.VerticalPosition);
    }

    [Fact]
    public void Keys_pass_over_a_control_that_cannot_be_used_and_the_highlight_follows()
    {
        using var game = List(3);
        var buttons = Scenes.FindAll<Control>();
        UIUtilities.HookUpVerticalNavigation(buttons[0], buttons[1]);
        UIUtilities.HookUpVerticalNavigation(buttons[1], buttons[2]);
        buttons[1].Interactable = false;
        // Down from item 0 must now reach item 2, though the links above lead through the disabled
        // item 1.
        UIUtilities.ValidateVerticalNavigation(buttons, 0);

        UIUtils.SelectFirstSelectableInParent(game.Find<ScrollView>().Entity);
        game.Press(Key.Down);

        Assert.Equal([false, false, true], buttons.Select(button => button.Entity.Children[0].IsActive));
    }

    private static TestGame List(int count)
    {
        // With two dollar signs only double braces are filled in by C#; ${index} reaches the scene
        // loader as text and numbers the items from 0.
        var game = TestGame.WithScene(
            $$"""
            - Canvas:
              children:
                - Box: { size: 300 }
                  ScrollView: { content: Content, followsSelection: false }
                  children:
                    - name: Content
                      Box: { anchor: fill-top }
                      ColumnLayout: { fitHeight: true }
                      children:
                        - name: "Item${index}"
                          repeat: { count: {{count}} }
                          Box: { size: 100 }
                          Button:
                          ButtonTextHighlightHandler: { m_objectsWhenSelected: [Mark] }
                          children: [{ name: Mark, active: false }]
            """
        );
        game.Step();
        return game;
    }
}
