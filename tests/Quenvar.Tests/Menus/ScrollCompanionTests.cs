/*
 * Checks that a scroll view follows the selection through EventSensitiveScrollRect and that a
 * group lights the selected row. The scene is built from text with a varying number of rows, and
 * each row reports its selection to both components through onUpdateSelected.
 */
namespace Quenvar.Tests;

public sealed class ScrollCompanionTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void The_selected_row_is_lit_and_kept_in_view_whether_or_not_the_list_fits(int rows)
    {
        // Two rows of 50 fit into the 200 high view, twelve do not. The view's own
        // followsSelection is off, so it cannot do the scrolling itself. Doubled braces are filled
        // in by C#, while ${index} is left for the scene format.
        using var game = TestGame.WithScene(
            $$"""
            - name: Screen
              Canvas:
              UISelectAnimationGroup: { selectables: [Row0, Row{{rows - 1}}] }
              children:
                - prefab: prefabs/widgets/scroll_view
                  Box: { size: 200 }
                  ScrollView: { followsSelection: false }
                  EventSensitiveScrollRect:
                  with:
                    items:
                      - name: "Row${index}"
                        repeat: { count: {{rows}} }
                        Box: { size: [0, 50] }
                        StateMachine: { graph: { parameters: { Selected: false }, states: { Idle: {} } } }
                        EventSensitiveScrollRectItem:
                          onUpdateSelected: [EventSensitiveScrollRect.OnUpdateSelected, UISelectAnimationGroup.Select]
            """
        );
        var ends = game.Find<UISelectAnimationGroup>().selectables;

        // Taking the last row first forces a long list to scroll down, and the first row then
        // forces it back up.
        foreach (var row in (Entity[])[ends[1], ends[0]])
        {
            Selection.Current = row;
            game.Step(3);

            Assert.True(game.Find<ScrollView>().Viewport.Contains(Box.Of(row).ScreenRect.Center));
            // Single also fails if the row selected before is still lit.
            Assert.Same(row, Assert.Single(ends, end => end.Require<StateMachine>().GetBool("Selected")));
        }
    }
}
