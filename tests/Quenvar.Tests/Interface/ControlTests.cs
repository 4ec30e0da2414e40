/*
 * Plays mouse, touch, keys and typing against small scenes and checks what buttons, scroll views,
 * sliders and text fields make of them. A test builds its scene from text, subscribes through
 * Record where clicks matter, and then drives the TestGame verbs, which step the frames. The
 * numbers rest on a screen of 1280 by 720 with y counted upwards. Layout and scrolling take
 * frames, so some tests step or run on before they look at positions.
 */
namespace Quenvar.Tests;

public sealed class ControlTests
{
    /// <summary>
    /// The centre of a 1280 by 720 screen, where a box without an anchor has its middle.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// Ten cards of height 100 in a view 200 tall leave 800 to scroll. The view spans 540 to 740
    /// across and 260 to 460 up, so Card0 and Card1 are the ones in sight at the start.
    /// </summary>
    private const string List = """
        - Canvas:
          children:
            - name: View
              Box: { size: 200 }
              Mask:
              ScrollView: { content: Content }
              children:
                - name: Content
                  Box: { anchor: fill-top }
                  ColumnLayout: { stretch: true, fitHeight: true }
                  children: [{ name: "Card${index}", Box: { size: [0, 100] }, Image: , Button: , repeat: { count: 10 } }]
        """;

    /// <summary>
    /// The cover's canvas sorts above the button's. With no settings its image lets the pointer
    /// through, and only blocksPointer makes it take the click. On the button's own group,
    /// blocksPointer set to false keeps the pointer from reaching the button.
    /// </summary>
    [Theory]
    [InlineData("{}", "{}", true)]
    [InlineData("{ interactable: false }", "{}", false)]
    [InlineData("{ blocksPointer: false }", "{}", false)]
    [InlineData("{}", "{ blocksPointer: true }", false)]
    public void A_click_reaches_a_button_unless_it_is_locked_or_covered(string group, string cover, bool clicks)
    {
        using var game = TestGame.WithScene(
            $$"""
            - { Canvas: { sortingOrder: 1 }, Image: {{cover}} }
            - { Canvas: , ControlGroup: {{group}}, children: [{ Box: { size: 100 }, Image: , Button: }] }
            """
        );
        var clicked = Record(game);

        // Press and release come within a single frame, and must still count as a click.
        game.Send(
            new MouseMoved(Middle),
            new MouseButtonChanged(MouseButton.Left, true),
            new MouseButtonChanged(MouseButton.Left, false)
        );
        game.Step();
        game.Tap(Middle);
        // The drag begins on the button but ends 200 to the right, past its edge at 690, so it
        // adds no click. That leaves two, from the mouse and the tap.
        game.Drag(Middle, Middle + new Vector2(200, 0));

        Assert.Equal(clicks ? 2 : 0, clicked.Count);
    }

    [Fact]
    public void A_drag_on_a_card_scrolls_on_by_inertia_and_does_not_click()
    {
        using var game = TestGame.WithScene(List);
        var clicked = Record(game);
        var view = game.Find<ScrollView>();
        // The column places its cards during a frame, so the hit test needs one first.
        game.Step();
        // The point lies below the view's lower edge at 260, where the mask must hide Card2 from
        // the pointer as well as from sight.
        Assert.Null(Canvases.HitTest(new Vector2(640, 200)));

        game.Drag(new Vector2(640, 280), new Vector2(640, 350));
        // Read right after the release, so the 50 or more gained later can only come from inertia.
        // Four seconds are enough for the speed to reach exactly zero.
        float released = view.Content.At.Y;
        game.RunFor(4);

        Assert.Empty(clicked);
        Assert.InRange(view.Content.At.Y, released + 50, 800);
        Assert.Equal(Vector2.Zero, view.Velocity);

        // Pulls the other way by 1350, far more than the 800 there is to scroll. The view must
        // come to rest at its top, which is position 1.
        game.Drag(new Vector2(640, 450), new Vector2(640, -900));
        game.RunFor(2);
        Assert.Equal(1, view.VerticalPosition, 3);
    }

    [Fact]
    public void Keys_step_over_locked_controls_scroll_them_into_view_and_press_them()
    {
        using var game = TestGame.WithScene(List);
        var clicked = Record(game);
        game.Find<Button>("Card1").Interactable = false;
        game.Find<Button>("Card0").Select();
        game.Step();

        game.Press(Key.Down);
        game.Press(Key.Enter);
        // Holding the key repeats the step: two seconds must carry the selection over the seven
        // cards from Card2 to Card9, where it stops.
        game.Press(Key.Down, seconds: 2);
        game.Press(Key.Enter);
        game.RunFor(1);

        Assert.Equal(["Card2", "Card9"], clicked);
        // CanClick tests the middle of the card with the pointer's own hit test, so it holds only
        // if the card was scrolled inside the mask.
        Assert.True(game.CanClick("Card9"));
    }

    [Fact]
    public void A_press_that_comes_with_a_step_presses_what_was_selected_and_then_steps()
    {
        using var game = TestGame.WithScene(List);
        var clicked = Record(game);
        game.Find<Button>("Card0").Select();
        game.Step();

        // Down is posted before Enter in the same frame, yet Enter must act on Card0, the
        // selection from before the step.
        game.Send(new KeyChanged(Key.Down, true), new KeyChanged(Key.Enter, true));
        game.Send(new KeyChanged(Key.Down, false), new KeyChanged(Key.Enter, false));

        Assert.Equal(["Card0"], clicked);
        Assert.Equal("Card1", Selection.Current?.Name);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_the_keys_within_its_range()
    {
        using var game = TestGame.WithScene(
            """
            - Canvas:
              children:
                - { name: It, Box: { size: [400, 40] }, Image: , Slider: { handle: Handle }, children: [{ name: Handle, Box: { size: 30 } }] }
            """
        );
        var slider = game.Find<Slider>();

        game.DragSlider("It", 0.75f);
        Assert.Equal(0.75f, slider.Value, 3);
        // Ten to the side is still on the handle, which is 30 wide. Grabbing it off its centre
        // must not make the value jump.
        game.Click(slider.ScreenPointOf(0.75f) + new Vector2(10, 0));
        Assert.Equal(0.75f, slider.Value, 3);
        // One key press moves the value by 0.05.
        game.Press(Key.Left);
        Assert.Equal(0.7f, slider.Value, 3);
        // The track ends at 840 across, so the pointer leaves it both sideways and downwards. The
        // drag goes on and the value stops at 1.
        game.Drag(slider.ScreenPointOf(0.2f), new Vector2(1270, 10));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_text_field_takes_typing_only_while_it_is_selected()
    {
        using var game = TestGame.WithScene(
            "- { Canvas: , children: [{ name: It, Box: { size: 100 }, Image: , TextField: { caption: Text }, children: [{ name: Text, Label: }] }] }"
        );

        game.Type("lost");
        game.Click("It");
        game.Type("cats");
        game.Press(Key.Backspace);
        // A click near the screen's corner misses the field and takes the selection from it, so
        // the typing that follows is lost.
        game.Click(Vector2.One);
        game.Type("lost");

        Assert.Equal("cat", game.Find<TextField>().Text);
        Assert.False(Input.Keyboard.WantsText);
    }

    /// <summary>
    /// The field can go away by itself or with its entity. Either way it drops what is typed
    /// meanwhile, and takes typing again without a second click.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_selected_text_field_takes_typing_again_once_it_is_back(bool hidesEntity)
    {
        using var game = TestGame.WithScene(
            "- { Canvas: , children: [{ name: It, Box: { size: 100 }, Image: , TextField: { caption: Text }, children: [{ name: Text, Label: }] }] }"
        );
        var field = game.Find<TextField>();
        game.Click("It");

        SetBack(false);
        game.Type("lost");
        SetBack(true);
        game.Type("cat");

        Assert.Equal("cat", field.Text);
        Assert.True(Input.Keyboard.WantsText);

        void SetBack(bool isBack)
        {
            if (hidesEntity)
                field.Entity.SetActive(isBack);
            else
                field.Enabled = isBack;
            game.Step();
        }
    }

    /// <summary>
    /// Call it once the scene is loaded, since it subscribes to the buttons that exist at that
    /// moment. The list returned keeps growing, in the order of the clicks.
    /// </summary>
    private static List<string> Record(TestGame game)
    {
        List<string> clicked = [];
        Scenes.FindAll<Button>().ForEach(button => button.OnClick.Add(() => clicked.Add(button.Entity.Name)));
        return clicked;
    }
}
