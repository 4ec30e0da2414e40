/*
 * Looks for what builds up over a long session and for trouble when nothing can be written.
 * PlayRound leads through four scenes and keeps a weak reference to a root of each scene it
 * leaves. Census counts what should be constant between rounds, so the same numbers must come back
 * after many more of them.
 */
using Vardelm.Localization;

namespace Quenvar.Tests;

/// <summary>These run alone, since the size of the heap is the whole process's.</summary>
[Trait("Category", "Soak")]
[CollectionDefinition(nameof(LongRunTests), DisableParallelization = true)]
[Collection(nameof(LongRunTests))]
public sealed class LongRunTests
{
    private static readonly string[] Round = ["Birdbath", GameSceneId.Hub, "RoomScan", GameSceneId.Title];

    [Fact]
    public void Scene_after_scene_leaves_nothing_behind()
    {
        using var game = TestGame.Launch();
        List<WeakReference> unloaded = [];
        // Two rounds go unmeasured, so that whatever is loaded once and then kept does not count
        // as growth.
        PlayRound(game, unloaded);
        PlayRound(game, unloaded);
        var (before, heap) = (Census(), GC.GetTotalMemory(forceFullCollection: true));

        for (int round = 0; round < Soak.Length(3, 25); round++)
            PlayRound(game, unloaded);

        Assert.Equal(before, Census());
        // The heap may shrink by any amount but grow by no more than 1 MiB.
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - heap, long.MinValue, 1 << 20);
        // The references of a single round may still be alive, but those of earlier rounds must be
        // collected.
        Assert.InRange(unloaded.Count(root => root.IsAlive), 0, Round.Length);
    }

    [Fact]
    public void A_data_folder_that_takes_nothing_reports_each_file_once_and_the_game_plays_on()
    {
        using var game = TestGame.PlanningStage("map: G . E");
        App.Data.BeforeWriteStep = (_, _) => throw new IOException("No space left on device");

        game.ClickObject("Exit");
        game.Press(Key.Enter);
        game.RunUntilScene("Next");
        game.AwaitPlanning();

        // Completion has to hold for the running game even though no write succeeded.
        Assert.True(GameSceneManager.Instance!.IsCompletedStage("Test"));
        var reports = game.Errors.ToString().Trim().Split('\n');
        Assert.All(reports, report => Assert.Contains("No space left", report));
        Assert.Equal(reports.Distinct(), reports);
    }

    private static void PlayRound(TestGame game, List<WeakReference> unloaded)
    {
        foreach (string id in Round)
        {
            var scenes = GameSceneManager.Instance!;
            // Taken before loading, while the scene about to be left is still the active one.
            unloaded.Add(new WeakReference(Scenes.Active.Roots[0]));
            UIPanelManager.Instance!.HideAll();
            scenes.StartCoroutine(scenes.LoadSceneAsync(id));
            game.RunUntilScene(id);
            game.RunFor(9);
        }

        // The test's own record of log messages would otherwise grow with each round and distort
        // the heap measurement.
        game.Logged.Clear();
    }

    private static (int Entities, int Voices, int Listeners) Census() =>
        (
            Scenes.Entities(includeInactive: true).Count(),
            App.System<AudioOutput>().VoiceCount,
            Scenes.Loaded.Count
                + App.Quitting.Count
                + LocalizationManager.Instance!.onLanguageChange.Count
                + UIModeManager.Instance!.onModeChanged.Count
        );
}
