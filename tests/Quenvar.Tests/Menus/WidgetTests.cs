/*
 * Drives UI components in small scenes with simulated clicks, mouse moves and frame steps, then
 * checks what a player or listener would notice. A test builds its game, finds the component, acts
 * on it and compares the outcome. Events are gathered in locals, because the number and order of
 * calls matter as much as the final state.
 */
namespace Quenvar.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void A_select_list_wraps_round_and_reports_only_real_changes()
    {
        using var game = TestGame.WithScene("- { Canvas: , children: [{ prefab: prefabs/widgets/select_list }] }");
        var list = game.Find<UISelectList>();
        List<int> reported = [];
        list.onValueChanged.Add(reported.Add);
        list.AddOptions(["A", "B", "C"]);

        // With A, B and C loaded, going back from index 0 wraps to 2 and going on wraps to 0, and
        // both are reported. Setting 0 again changes nothing, so it adds no report.
        game.Click("Previous");
        game.Click("Next");
        list.SetValue(0);
        list.SetValueWithoutNotify(2);
        // Index 3 is past the last option, so the text has to stay at C.
        list.SetValueWithoutNotify(3);
        Assert.Equal("C", list.text.Text);
        // Emptying the list moves the value to -1, which counts as a change and is reported.
        list.AddOptions([]);

        Assert.Equal([2, 0, -1], reported);
        Assert.Equal("", list.text.Text);
    }

    [Fact]
    public void Entering_selects_and_a_tracked_click_comes_with_the_press()
    {
        using var game = TestGame.WithScene("- { Canvas: , Image: , Button: , UIAutoSelect: , UIStateTracker: }");
        var tracker = game.Find<UIStateTracker>();
        int clicks = 0;
        tracker.onClick.Add(() => clicks++);

        game.MoveMouse(Screen.Size / 2);
        Assert.Equal(tracker.Entity, Selection.Current);
        game.Hold(MouseButton.Left);
        // The click is counted on the press. The release only clears isPressed, so the count is 1
        // in both checks.
        Assert.Equal((1, true), (clicks, tracker.isPressed));
        game.Release(MouseButton.Left);
        Assert.Equal((1, false), (clicks, tracker.isPressed));
    }

    [Fact]
    public void The_syncing_ring_loops_stops_where_it_is_and_starts_afresh()
    {
        using var game = TestGame.WithScene("- prefab: prefabs/widgets/syncing");
        var ring = game.Find<UISyncingAnimation>();

        ring.PlayAnimation();
        game.Step(38, 0.1f);
        ring.StopAnimation();
        game.Step(5);
        // The five steps after the stop must not move these values. 1 - 2^-9 is about 0.998, so a
        // full ring would fail at three decimals.
        Assert.Equal(1 - MathF.Pow(2, -9), ring.image.Fill, 3);
        Assert.Equal(0.75f, ring.canvasGroup.Opacity, 3);
        Assert.False(ring.image.Entity.IsActive);

        ring.PlayAnimation();
        Assert.Equal((0, 0), (ring.image.Fill, ring.canvasGroup.Opacity));
    }

    [Fact]
    public void The_settings_strip_sets_the_volume_raises_its_events_and_names_the_stage()
    {
        using var game = TestGame.Launch();
        game.RunFor(1.1f);
        game.LoadScene(
            """
            - Canvas:
              ColumnLayout:
              UIInGameSetting:
                { restartLevelButton: Restart, backToMenuButton: Back, exitGameButton: Exit, bgmSlider: Music, sfxSlider: Effects, stageText: Stage }
              children:
                - { prefab: prefabs/widgets/button, copies: [{ name: Restart }, { name: Back }, { name: Exit }] }
                - { prefab: prefabs/widgets/slider, copies: [{ name: Music }, { name: Effects }] }
                - { name: Stage, Label: }
            """
        );
        var strip = game.Find<UIInGameSetting>();
        // This listener writes the label, so the last check covers both the raised event and the
        // format, which pads the second number: 2 and 5 give 2.05.
        strip.onBackToMenu.Add(() => strip.SetStageText(2, 5));

        game.DragSlider("Effects", 0.1f);
        game.Click("Back");

        Assert.Equal(0.1f, SaveSystem.GetSFXSetting(false), 2);
        Assert.Equal("REALM 2.05", strip.stageText.Text);
    }
}
