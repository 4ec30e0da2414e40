/*
 * Tests how GameSceneManager uses the scene list to choose the first scene, the next one and the
 * stages a player may pick, and how ContentChecker finds faults in such a list. Most tests share
 * the small list below. Prepare stores the completed stages, restarts and defines the content, and
 * WithManager then loads a scene holding just the manager. The start-up test calls StartUp after
 * Prepare instead, so that the real opening path runs.
 */
namespace Quenvar.Tests;

public sealed class SceneListTests
{
    /// <summary>
    /// A3 is locked until P1 is complete, A5 leads to a scene that does not exist, X3 is an ending
    /// stage with its own next scene, and chapter 2 has no stages. The expected results below rest
    /// on these oddities.
    /// </summary>
    private const string SceneList = """
        demoLastStageId: A2
        config:
          coreScenes:
            - { id: _LoaderScene, mainScene: scenes/_LoaderScene }
            - { id: Title, mainScene: scenes/Room }
            - { id: Hub, mainScene: scenes/Room, additiveScenes: [scenes/Annexe] }
            - { id: Ending }
            - { id: DemoEnding }
          chapterDatas:
            - { chapter: 0, stages: [{ id: P1 }, { id: P2 }] }
            - chapter: 1
              stages: [{ id: A1 }, { id: A2 }, { id: A3, requiredSceneIds: [P1] }, { id: A4 }, { id: A5, overrideNextSceneId: Nowhere }]
              dlcPuzzlePackStages: [{ id: X1 }, { id: X2 }, { id: X3, isEndingStage: true, overrideNextSceneId: Ending }]
            - { chapter: 2 }
        """;

    /// <summary>
    /// Looked up on each use, because the instance exists only once a scene holding the manager has
    /// been loaded.
    /// </summary>
    private static GameSceneManager Manager => GameSceneManager.Instance!;

    [Theory]
    [InlineData("", false, "Title")]
    [InlineData("P1", false, "Title")]
    [InlineData("P1 P2", false, "Hub")]
    [InlineData("P1 P2", true, "Hub")]
    public void Start_up_skips_the_title_once_the_first_chapter_is_complete_here_or_in_the_cloud(
        string completed,
        bool inCloud,
        string first
    )
    {
        // In the cloud case the local save stays empty, so reaching the hub shows that the cloud's
        // stages were counted. P1 alone is not enough, since the first chapter also has P2.
        using var game = Prepare(inCloud ? "" : completed);
        if (inCloud)
            CloudStore.Instance.SetString(SaveSystem.KEY_COMPLETED_STAGES, completed.Replace(' ', ',') + ",");

        game.StartUp();

        Assert.Equal(first, game.SceneId);
        Assert.Equal((false, 45), (Log.Enabled, Time.TargetFrameRate));
    }

    /// <summary>
    /// The stage being left need not be in the completed list: with nothing complete, P1 still
    /// leads to P2. From A2 the next is A3 if P1 is complete, otherwise A4. X3 opens only when the
    /// puzzles before it are done, so completing X2 without X1 leads to the hub.
    /// </summary>
    [Theory]
    [InlineData("", "P1", "P2")]
    [InlineData("", "P2", "Hub")] // a chapter's end
    [InlineData("", "A2", "A4")] // past a locked stage
    [InlineData("P1", "A2", "A3")]
    [InlineData("", "A5", "Hub")] // an override that leads nowhere
    [InlineData("", "Title", "Hub")]
    [InlineData("", "unknown", "Hub")]
    [InlineData("A1", "X1", "Hub")] // puzzles follow each other only after the chapter's main stages
    [InlineData("A1 A2 A3 A4 A5", "X1", "X2")]
    [InlineData("A1 A2 A3 A4 A5 X2", "X2", "Hub")] // the ending stage is locked, and its override with it
    [InlineData("A1 A2 A3 A4 A5 X1 X2", "X2", "X3")]
    [InlineData("X3", "X3", "Ending")]
    public void The_next_scene_is_the_next_open_stage_of_the_chapter_or_the_hub(
        string completed,
        string from,
        string next
    )
    {
        using var game = WithManager(completed);

        Assert.Equal(next, Manager.GetNextScene(from)?.id);
    }

    /// <summary>
    /// "The one after" means after the furthest completed stage, not after each: with A1 and A3
    /// complete, A4 is offered but A2 is not. After A5 nothing follows. Puzzle stages are all
    /// offered from the start, and the type None gives an empty list.
    /// </summary>
    [Theory]
    [InlineData("", GameStageType.Main, "A1")]
    [InlineData("A1 A3", GameStageType.Main, "A1 A3 A4")]
    [InlineData("A5", GameStageType.Main, "A5")]
    [InlineData("", GameStageType.DLCPuzzlePack, "X1 X2 X3")]
    [InlineData("A1", GameStageType.None, "")]
    public void The_player_may_pick_completed_stages_and_the_one_after(
        string completed,
        GameStageType type,
        string playable
    )
    {
        using var game = WithManager(completed);

        Assert.Equal(playable, string.Join(' ', Manager.GetPlayableStages(1, type)));
    }

    [Fact]
    public void Stages_are_numbered_within_their_own_list()
    {
        using var game = WithManager("P1");
        var puzzle = Manager.GetSceneById("X2")!;

        // X2 is the second puzzle, so its number is 2 although five main stages share its chapter.
        // Looking up the chapter by scene gives -1 for it.
        Assert.Equal((1, 2, -1), (puzzle.chapter, puzzle.stage, Manager.Config.GetChapterOfScene(puzzle)));
        // Stage numbers start at 1, so 0 and 3 both fall outside a chapter of two stages and give
        // null.
        Assert.Equal(
            [null, "P1", "P2", null],
            Enumerable.Range(0, 4).Select(n => Manager.Config.GetStageScene(0, n, GameStageType.Main)?.id)
        );
        // The empty chapter 2 does not raise the highest chapter, and having no stages does not
        // make it count as completed.
        Assert.Equal(
            (1, false, false),
            (Manager.GetMaxChapter(), Manager.IsCompletedChapter(2, GameStageType.Main), Manager.IsChapterStage("Hub"))
        );
    }

    [Fact]
    public void The_demo_stops_after_its_last_stage()
    {
        using var game = WithManager("", isDemo: true);

        // Scenes outside the chapters have a negative chapter and are filtered out. Of the rest,
        // the demo drops both the main stages after A2 and the puzzle stages.
        Assert.Equal("P1 P2 A1 A2", string.Join(' ', Manager.Config.GetAllScenes().Where(scene => scene.chapter >= 0)));
        Assert.Equal(GameSceneId.DemoEnding, Manager.GetNextScene("A2")?.id);
    }

    [Fact]
    public void Overlapping_loads_take_turns_and_outlive_whoever_asked()
    {
        using var game = WithManager("");
        var asker = Entity.Create("Asker").Add<GameplayGlobalStateTrigger>();

        // The first load replaces the scene in which the asker lives, so the second must go on
        // without it. The unknown id resolves to the hub, which also brings in Annexe.
        asker.StartCoroutine(Manager.LoadSceneAsync("unknown, so the hub"));
        asker.StartCoroutine(Manager.LoadSceneAsync("Title"));
        game.RunUntilScene("Title");
        // A few more frames give a late additive load from the hub the chance to show up beside
        // the title.
        game.Step(3);

        Assert.Equal("Hub", Manager.previousScene?.id);
        Assert.Null(Scenes.FindByName("Annexe"));
    }

    /// <summary>
    /// Each entry is spliced into the braces of scene A. The last one closes them early and opens
    /// another scene with the id B, next to the B already listed. In the second row B exists, so
    /// only Nowhere is at fault.
    /// </summary>
    [Theory]
    [InlineData("overrideNextSceneId: Nowhere", "the scene list has no entry 'Nowhere'")]
    [InlineData("requiredSceneIds: [B, Nowhere]", "the scene list has no entry 'Nowhere'")]
    [InlineData("mainScene: scenes/Nowhere", "there is no scene file")]
    [InlineData("}, { id: B", "the scene id 'B' is listed twice")]
    public void The_content_check_finds_dangling_scenes(string entry, string fault)
    {
        using var game = TestGame.Empty();
        App.Content.Define(
            GameSceneConfigContainer.ContentId,
            $"config: {{ coreScenes: [{{ id: B }}, {{ id: A, {entry} }}] }}"
        );

        Assert.Contains(
            ContentChecker.Run(),
            found => found.Location.File == "config/scenes.yaml" && found.Message.Contains(fault)
        );
    }

    private static TestGame Prepare(string completed, bool isDemo = false)
    {
        var game = TestGame.Empty(options => options with { IsDemo = isDemo });
        // Stages are given with spaces for easy reading and stored with commas. The restart makes
        // the game read them back from its save.
        SaveSystem.SetString(SaveSystem.KEY_COMPLETED_STAGES, completed.Replace(' ', ','));
        game.Restart();
        App.Content.Define(GameSceneConfigContainer.ContentId, SceneList);
        App.Content.Define("scenes/Room", "entities: [{ name: Room }]");
        App.Content.Define("scenes/Annexe", "entities: [{ name: Annexe }]");
        return game;
    }

    private static TestGame WithManager(string completed, bool isDemo = false)
    {
        var game = Prepare(completed, isDemo);
        game.LoadScene("- GameSceneManager: { configContainer: config/scenes }");
        return game;
    }
}
