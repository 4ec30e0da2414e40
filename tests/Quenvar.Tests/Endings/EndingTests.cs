/*
 * Follows the game's endings from scene to scene and checks what each leaves behind in
 * achievements, save data and global flags. Most tests launch a scene, start or await the way out,
 * and wait for the scenes in the order they should come, so a wrong turn shows as a wait that does
 * not end in its scene. The credits are tested here as a scene with its own skip and music.
 */
using Dravenkolis;
using Dravenkolis.Achievements;
using Vardelm.Localization;

namespace Quenvar.Tests;

public sealed class EndingTests
{
    private static bool HasEarned(Achievements achievement) => AchievementsManager.Instance!.IsUnlocked(achievement);

    /// <summary>
    /// Takes relics from the front of the list, so the count alone decides whether the set is
    /// complete.
    /// </summary>
    private static void CollectRelics(int count)
    {
        var relics = Current<RelicManager>.Required;
        foreach (var relic in relics.RelicList.Take(count))
            relics.CollectRelic(relic.id);
    }

    private static void AwaitLeaving(TestGame game, string id) => game.RunUntil(() => game.SceneId != id, 100);

    /// <summary>
    /// Fourteen of fifteen relics is the closest miss: the credits then lead to the hub without the
    /// second ending.
    /// </summary>
    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void The_first_ending_leads_through_the_credits_and_with_every_relic_to_the_second(int relics, bool secret)
    {
        using var game = TestGame.Launch("1stEnding");
        CollectRelics(relics);
        // Set beforehand so that the check after the ending can see it being cleared.
        GlobalGameStates.didShowFirstTimeHubAfterEnding = true;
        Assert.False(HasEarned(Achievements.ACH_ENDING_1));

        game.RunUntilScene("Credits");
        game.RunFor(1);
        Assert.True(HasEarned(Achievements.ACH_ENDING_1));
        Assert.True(SaveSystem.IsEndingGameComplete());
        Assert.False(GlobalGameStates.didShowFirstTimeHubAfterEnding);
        Assert.Equal($"{relics}/15", game.Find<Label>("RelicCount").Text);

        if (secret)
            game.RunUntilScene("2ndEnding", 100);
        game.RunUntilScene(GameSceneId.Hub, 100);
        // The second achievement has to be absent on the short route as well as present on the
        // long one.
        Assert.Equal(secret, HasEarned(Achievements.ACH_ENDING_2));
    }

    [Theory]
    [InlineData(false, "1stEnding")]
    [InlineData(true, "Credits")]
    public void An_ending_can_be_skipped_only_once_it_has_been_seen(bool seen, string sceneAfterHolding)
    {
        // Both cases start from a save with one completed stage; only the second has this ending
        // in it.
        using var game = TestGame.Launch(
            "1stEnding",
            () => SaveSystem.SaveStageComplete(seen ? "1stEnding" : "GreatClock")
        );
        game.RunFor(2);
        // The same hold of the key is used in both cases; unseen, the ending must still be running
        // three seconds later.
        game.Press(Key.Space, 1.2f);
        game.RunFor(3);
        Assert.Equal(sceneAfterHolding, game.SceneId);
    }

    [Fact]
    public void The_last_puzzle_leads_through_the_epilogue_to_the_hub()
    {
        using var game = TestGame.Launch("LastLight");
        game.Stage.LoadNextScene();
        // Waiting for the ending before the hub proves the route, since the hub alone could also
        // be reached directly.
        game.RunUntilScene(GameSceneId.Ending);
        game.RunUntilScene(GameSceneId.Hub);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_demo_ends_with_its_film_if_that_plays_and_returns_to_the_title(bool filmPlays)
    {
        using var game = TestGame.Launch("RoomScan", configure: options => options with { IsDemo = true });
        game.Stage.LoadNextScene();
        game.RunUntilScene(GameSceneId.DemoEnding);
        var scene = game.Find<DemoEndingScene>();
        var film = scene.videoPlayer!;
        // Without a clip the film has no frames, and the closing part must start all the same.
        if (!filmPlays)
            film.Clip = null;
        var thanks = game.Find<ControlGroup>("Thanks");
        game.Step();
        // The thanks begin invisible and 16 units off their place, before the closing part plays.
        Assert.Equal((0f, -16f), (thanks.Opacity, thanks.Entity.LocalPosition.Y));

        game.RunUntil(() => scene.postVideoEndDirector.IsPlaying, 60);
        Assert.True(SaveSystem.IsEndingDemoComplete());
        Assert.Equal(filmPlays, film.Frame > 0);
        // The closing part starts ten frames before the film ends. Without a film both counts are
        // 0, and so is the difference.
        Assert.Equal(filmPlays ? 10 : 0, film.FrameCount - film.Frame);
        game.RunUntilScene(GameSceneId.Title);
    }

    /// <summary>
    /// Japanese stands for a language without its own track and gets the English one.
    /// </summary>
    [Theory]
    [InlineData(LocalizationManager.Language.TH, "START_TH")]
    [InlineData(LocalizationManager.Language.JP, "START_EN")]
    public void The_credits_have_their_own_music_in_Thai(LocalizationManager.Language language, string start)
    {
        using var game = TestGame.Launch("1stEnding");
        Current<LocalizationManager>.Required.SetLanguage(language);
        game.Stage.LoadNextScene();
        game.RunUntilScene("Credits");
        game.RunFor(1);
        // The music is recognised by the end of a logged line, as sound itself cannot be compared
        // here.
        Assert.Contains(game.Logged, line => line.EndsWith(start, StringComparison.Ordinal));
    }

    [Fact]
    public void A_skip_hurries_the_credits_to_their_last_lines_and_cancel_does_not_close_them()
    {
        using var game = TestGame.Launch("Credits");
        var (scene, panel) = (game.Find<CreditScene>(), game.Find<UICreditPanel>());
        var usual = panel.scrollDuration;
        game.RunFor(1);
        // Cancel comes first; had it closed the panel, the positions read below would not move on.
        game.Press(Key.Escape);
        game.Press(Key.Space, 1.1f);
        // Shortly after the hold the roll is still near its start, so the skip speeds it up and
        // does not jump.
        Assert.InRange(panel.ScrollPosition, 0.85f, 0.98f);

        game.RunUntil(() => panel.ScrollPosition <= scene.skipToTime, scene.skipDuration);
        game.Step(2);
        // Past the skip's target the usual duration is back while some of the roll is still left,
        // so the last lines pass at normal speed.
        Assert.Equal((usual, true), (panel.scrollDuration, panel.ScrollPosition > 0));

        game.RunUntil(() => panel.ScrollPosition == 0);
        var end = Time.Now;
        var waits = new List<float>();
        panel.onFinish.Add(() => waits.Add(Time.Now - end));
        AwaitLeaving(game, "Credits");
        // The finish comes after the delay and the fade, counted from the moment the roll reaches
        // 0. Assert.Single also proves that it is raised once.
        Assert.Equal(
            panel.postDisplayDelayBeforeFadeOutTime + panel.postDisplayFadeOutTime,
            Assert.Single(waits),
            0.15f
        );
    }

    [Fact]
    public void The_credits_stop_offering_a_skip_near_their_end()
    {
        using var game = TestGame.Launch("Credits");
        var scene = game.Find<CreditScene>();
        game.RunFor(1);
        Assert.True(scene.skipController!.allowSkip);
        // Waits for the skip to be withdrawn and then compares the position, which must be the
        // limit to within 0.01.
        game.RunUntil(() => !scene.skipController.allowSkip, 100);
        Assert.Equal(scene.skipAllowTimeLimit, scene.creditPanel.ScrollPosition, 0.01f);
    }
}
