/*
 * Checks the development menu from outside: who gets it, how the four-key chord toggles it, and
 * what its buttons do to scenes, achievements, rumble and the stage's controls. Most tests start
 * from Open, which launches for development and leaves the menu showing with the keys released;
 * they then click buttons by their captions. The chord test holds the keys itself, because it is
 * about what happens while they stay down.
 */
using Dravenkolis;
using Dravenkolis.Achievements;
using Dravenkolis.Controls;

namespace Quenvar.Tests;

public sealed class DebugMenuTests
{
    private static readonly Key[] Chord = [Key.F1, Key.F2, Key.F3, Key.F4];

    /// <summary>
    /// Joins the categories of the enabled pad maps into one string, so a single comparison shows
    /// both that the menu's map replaces the others and that closing brings the same ones back.
    /// </summary>
    private static string PadMaps =>
        string.Join(
            ' ',
            Input.Maps.Where(map => map is { IsForPads: true, Enabled: true }).Select(map => map.Category)
        );

    [Fact]
    public void A_player_has_no_menu_no_editor_no_debug_keys_and_no_test_scenes()
    {
        using var game = TestGame.Launch("Lamplighter");
        game.AwaitPlanning();
        game.Hold(Key.F1);

        // F1 is physically down here, so the action must be unbound for a player, not merely idle.
        Assert.False(Input.Action("DK_Debug1").IsHeld);
        Assert.Null(DKDebugHandler.Instance);
        Assert.Null(Scenes.Find<UIGameplayEditor>());
        Assert.DoesNotContain(
            GameSceneManager.Instance!.Config.GetAllScenes(),
            scene => scene.mainScene!.scenePath.Contains("/dev/")
        );
    }

    [Fact]
    public void The_held_chord_toggles_it_once_a_second_and_closing_gives_back_the_pad_and_the_selection()
    {
        using var game = TestGame.LaunchForDevelopment();
        game.RunFor(5);
        var pad = game.ConnectPad();
        // Both are read before the menu opens, since closing has to restore exactly these.
        var (maps, selected) = (PadMaps, Selection.Current);
        Assert.NotNull(selected);

        Array.ForEach(Chord, game.Hold);
        pad.Press(PadButton.Down);
        Assert.Equal((true, "DK_Debug"), (DKDebugHandler.Instance!.IsOpen, PadMaps));
        Assert.Equal("Complete and load next scene", Selection.Current?.Name);

        // The chord is never released, so each further second toggles the menu again: closed after
        // the first, open after the next.
        game.RunFor(1);
        Assert.Equal((false, maps, selected), (DKDebugHandler.Instance.IsOpen, PadMaps, Selection.Current));
        game.RunFor(1);
        Assert.Equal("Complete and load next scene", Selection.Current?.Name);
    }

    [Theory]
    [InlineData("Lamplighter", "RoomScan", "Lamplighter")]
    [InlineData("Title", "Hub", "")]
    [InlineData("Hub", "Hub", "")]
    public void Next_scene_completes_a_stage_but_never_the_title_or_the_hub(string from, string to, string completed)
    {
        using var game = Open(from);

        game.Click("Complete and load next scene");
        game.RunUntilScene(to);

        Assert.Equal(completed, string.Join(' ', SaveSystem.GetCompletedStages()));
    }

    /// <summary>
    /// With pauses of 0.9 the third press comes 1.8 seconds after the first and the stage is
    /// skipped; with 2.1 the presses don't add up and the stage stays.
    /// </summary>
    [Theory]
    [InlineData(0.9f, "RoomScan")]
    [InlineData(2.1f, "Lamplighter")]
    public void Three_presses_skip_a_stage_only_when_they_follow_closely(float pause, string scene)
    {
        using var game = Open("Lamplighter");
        game.AwaitPlanning();

        for (int press = 0; press < 3; press++)
        {
            game.Click("Skip stage (press three times)");
            game.RunFor(pause);
        }
        game.RunFor(5);

        Assert.Equal(scene, game.SceneId);
    }

    [Fact]
    public void It_earns_and_clears_achievements()
    {
        using var game = Open();
        string[] buttons = ["Earn one", "Earn one", "Earn all", "Earn one", "Clear all"];

        // Select is lazy: the clicks run only when ToList is called in the first assertion, so the
        // check of the log has to come after it.
        var counts = buttons.Select(button =>
        {
            game.Click(button);
            game.RunFor(1);
            return AchievementsManager.Instance!.AchievementData.data.Count(achievement => achievement.Achieved);
        });

        // "Earn one" adds one at a time, "Earn all" brings the count to 22, and another "Earn one"
        // has nothing left to add. The message must still be logged just once.
        Assert.Equal([1, 2, 22, 22, 0], counts.ToList());
        Assert.Single(game.Logged, line => line.Contains("All achievements unlocked"));
    }

    [Fact]
    public void It_tunes_the_rumble_that_the_game_plays_and_leaves_a_missing_one_alone()
    {
        using var game = Open();
        var rumbles = RumbleManager.Instance!;
        var tick = rumbles.GetRumbleDefinition(RumbleType.ButtonSelect)!;
        // With its definition gone, Notification is the gap that the menu has to step over without
        // failing.
        rumbles.m_definitions.RemoveAll(entry => entry.type == RumbleType.Notification);

        // The first "Amp High Up" falls on the missing rumble and must not touch the neighbour;
        // the second comes after stepping back to ButtonSelect. The result is read from the
        // manager's own definition as well as from the label.
        foreach (string button in (string[])["Rumble Down", "Amp High Up", "Rumble Up", "Amp High Up"])
            game.Click(button);

        Assert.Equal(0.55f, tick.amplitudeHigh, 0.001f);
        Assert.Equal("Amp High: 0.55", game.Find<Label>("Amp High").Text);
    }

    [Fact]
    public void It_hides_a_stages_controls_and_shows_them_again()
    {
        using var game = Open("DevFirstSteps");
        game.AwaitPlanning();

        foreach (float opacity in (float[])[0, 1])
        {
            game.Click("Hide or show the controls");
            game.RunFor(0.5f);
            Assert.Equal(opacity, game.Find<ControlGroup>("Hud").Opacity);
        }
    }

    /// <summary>
    /// Presses and releases the whole chord, because keys left down would close the menu again a
    /// second later, in the middle of a test. The caller owns the returned game and has to dispose
    /// it.
    /// </summary>
    private static TestGame Open(string? sceneId = null)
    {
        var game = TestGame.LaunchForDevelopment(sceneId);
        game.RunFor(1);
        Array.ForEach(Chord, game.Hold);
        Array.ForEach(Chord, game.Release);
        return game;
    }
}
