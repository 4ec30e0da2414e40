/*
 * Exercises the panel stack of a running game: drawing order, dims, activation, selection and
 * dialogs. The tests build small two-button panels with Panel, put them on the stack with Open and
 * then read sorting orders, the activated flag and the animator. A game is launched for the test
 * instance, given an almost empty scene and disposed afterwards. Timing matters throughout,
 * because Show and Hide change the stack at once while activation follows on a later frame and
 * dims fade out over time.
 */
namespace Quenvar.Tests;

public sealed class PanelStackTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();

    public PanelStackTests() => game.LoadScene("- name: Empty");

    private static UIPanelManager Stack => UIPanelManager.Instance!;

    /// <summary>
    /// Holds the orders of the dims that exist now, in the order FindAll yields them and without
    /// sorting. A dim that is still fading out counts too, so let time pass before expecting it
    /// gone.
    /// </summary>
    private static int[] DimOrders =>
        [.. Scenes.FindAll<Canvas>().Where(canvas => canvas.Entity.Name == "Dim").Select(dim => dim.SortingOrder)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Panels_stack_with_dims_between_them_and_give_the_selection_back()
    {
        var (a, b, c) = (Panel(), Panel(), Panel());
        Open(a);
        Open(b);
        // Down moves the selection off the button b selected by itself, so getting "Second" back
        // later proves that b remembers it and does not just select its first button again.
        game.Press(Key.Down);
        var remembered = Selection.Current;
        Open(c);

        Assert.Equal([10, 20, 30], new[] { a, b, c }.Select(panel => panel.SortingOrder));
        // A dim sits one below the panel it belongs to: 20 - 1 = 19 under b and 30 - 1 = 29 under
        // c. The lowest panel, a, has none.
        Assert.Equal([19, 29], DimOrders);
        Assert.Equal([false, false, true], new[] { a, b, c }.Select(panel => panel.activated));

        c.Hide();
        // Hiding c does not activate b within the same call; b has to wait for the next frame.
        Assert.False(b.activated);
        game.Step();
        Assert.True(b.activated);
        Assert.Equal(("Second", remembered), (remembered!.Name, Selection.Current));
        // The dim of c is still there one frame after the hide and is gone 0.3 seconds later.
        Assert.Equal([19, 29], DimOrders);
        game.RunFor(0.3f);
        Assert.Equal([19], DimOrders);

        game.LoadScene("- name: Empty");
        game.Step();
        Assert.False(Stack.HasActivePanel);
        Assert.Empty(DimOrders);
    }

    [Theory]
    [InlineData("hideOnDeactivated: true", "", false)]
    [InlineData("", "isHasNoDimmer: true", true)]
    [InlineData("", "hideAllBeforeShow: true", false)]
    public void Some_panels_are_covered_without_a_dim(string lowerFlags, string upperFlags, bool lowerStaysInView)
    {
        var (lower, upper) = (Panel(lowerFlags), Panel(upperFlags));
        Open(lower);
        Open(upper);

        // The three cases reach this in different ways: the lower panel hides itself when
        // deactivated, the upper one declares no dimmer, or the upper one hides the others first.
        // In the second case alone the lower panel stays in view.
        Assert.Empty(DimOrders);
        Assert.Equal(lowerStaysInView, IsInView(lower));
    }

    [Fact]
    public void Of_panels_pushed_in_one_frame_only_the_top_is_activated_and_a_hidden_one_never()
    {
        var (a, b, c) = (Panel(), Panel(), Panel());
        // No frame passes between these calls, so activation is decided once, from the stack as it
        // stands at the next step. By then c has gone again and b is the top.
        a.Show();
        b.Show();
        c.Show();
        c.Hide();
        game.Step(3);

        Assert.Equal([false, true, false], new[] { a, b, c }.Select(panel => panel.activated));
    }

    [Fact]
    public void A_hidden_always_active_panel_is_activated_whenever_it_is_the_top_but_stays_out_of_view()
    {
        var (hud, menu) = (Panel("alwaysActive: true"), Panel());
        // The panel becomes active without a call to Show, which is what alwaysActive changes.
        game.Step(2);
        Assert.True(hud.activated);

        Open(menu);
        Assert.False(hud.activated);
        Stack.HideAll();
        game.Step();

        Assert.Equal((hud, true, false), (Stack.TopPanel, hud.activated, IsInView(hud)));
    }

    [Fact]
    public void Touch_ripples_outlast_the_scene_and_show_over_the_panels_but_beneath_the_fader()
    {
        var ripple = UITouchRipple.Instance!.Entity.Require<Canvas>();
        Open(Panel());
        Open(Panel());

        // InRange includes its bounds, so the + 1 and - 1 demand an order strictly between the top
        // panel and the fader.
        Assert.InRange(
            ripple.SortingOrder,
            Stack.TopPanel!.SortingOrder + 1,
            UIScreenFader.Instance!.Entity.Require<Canvas>().SortingOrder - 1
        );
    }

    [Fact]
    public void Hiding_all_survives_a_listener_that_hides_others()
    {
        UIBasePanel[] panels = [Panel(), Panel(), Panel(), Panel()];
        Array.ForEach(panels, Open);
        // Hiding the top panel now hides two more while HideAll is still at work, so the stack
        // changes under its loop. The count must still reach zero, with no frame in between.
        panels[3].onHide.Add(panels[2].Hide);
        panels[3].onHide.Add(panels[1].Hide);

        Stack.HideAll();

        Assert.Equal(0, Stack.ActivePanelsCount);
    }

    [Fact]
    public void An_arrow_key_takes_up_the_selection_that_a_click_cleared()
    {
        Open(Panel());
        // A click near the corner of the screen hits no button and clears the selection.
        game.Click(Vector2.One);
        Assert.Null(Selection.Current);

        game.Press(Key.Up);

        Assert.Equal("First", Selection.Current?.Name);
    }

    [Theory]
    [InlineData(UIDialogType.YesNo, "Escape", "no")]
    [InlineData(UIDialogType.YesNo, "Enter", "no")]
    [InlineData(UIDialogType.YesNo, "Yes", "yes")]
    [InlineData(UIDialogType.OKOnly, "Escape", "yes")]
    [InlineData(UIDialogType.OKOnly, "OK", "yes")]
    public void A_dialog_answers_once_and_destroys_itself(UIDialogType type, string input, string expected)
    {
        var dialog = UIDialogManager.Instance!.CreateDialog("DIALOG_EXIT_GAME_TITLE", "DIALOG_EXIT_GAME_MESSAGE")!;
        dialog.SetDialogType(type);
        string answers = "";
        dialog.onYes.Add(() => Answer("yes"));
        dialog.onNo.Add(() => Answer("no"));
        game.Step(2);

        // "Escape" and "Enter" parse as keys and are pressed; "Yes" and "OK" do not, so they are
        // clicked as button names.
        if (Enum.TryParse(input, out Key key))
            game.Press(key);
        else
            game.Click(input);
        // Raises yes once more after the dialog has been answered. The answers are appended, so a
        // second one would show as "noyes" or "yesyes" and fail the comparison.
        dialog.yesButton.OnClick.Raise();
        game.RunFor(0.5f);

        Assert.Equal((expected, false), (answers, dialog.Exists()));

        void Answer(string answer)
        {
            answers += answer;
            dialog.Hide();
        }
    }

    private static bool IsInView(UIBasePanel panel) => panel.panelAnimator!.GetBool("Showing");

    /// <summary>
    /// Defines a panel template and instantiates it. The id takes the number of panels found at
    /// that moment, so it rises as panels are added and a later definition gets its own name. The
    /// flags are pasted into the UIBasePanel mapping; left empty they leave a trailing comma, which
    /// YAML allows. First lies 50 above Second, so Down leads from one to the other.
    /// </summary>
    private static UIBasePanel Panel(string flags = "")
    {
        string id = $"panels/test{Scenes.FindAll<UIBasePanel>().Count}";
        App.Content.Define(
            id,
            $$"""
            prefab: prefabs/widgets/panel
            UIBasePanel: { panelAnimator: ., hideOnStart: true, autoSelectButton: true, {{flags}} }
            with:
              content:
                - { name: First, prefab: prefabs/widgets/button, Box: { at: [0, 50] } }
                - { name: Second, prefab: prefabs/widgets/button }
            """
        );
        return App.Content.Load<Template>(id).Instantiate<UIBasePanel>();
    }

    /// <summary>
    /// Shows the panel and runs the one frame in which it becomes activated. Tests that need
    /// several pushes in a single frame call Show directly.
    /// </summary>
    private void Open(UIBasePanel panel)
    {
        panel.Show();
        game.Step();
    }
}
