namespace Quenvar.Tests;

public sealed partial class TestGame
{
    private const string TestSceneList = """
        config:
          coreScenes:
            - { id: _LoaderScene, mainScene: scenes/_LoaderScene }
            - { id: Title, mainScene: scenes/Blank }
            - { id: Hub, mainScene: scenes/Blank }
          chapterDatas:
            - chapter: 1
              stages:
                - { id: Opening, mainScene: stages/Test }
                - { id: Test, mainScene: stages/Test }
                - { id: Next, mainScene: stages/Next }
              dlcPuzzlePackStages: [{ id: Pack, mainScene: stages/Test }]
        """;

    public GameManager Stage => Current<GameManager>.Required;
    public PlayerManager Players => Current<PlayerManager>.Required;
    public RenderManager Shown => Current<RenderManager>.Required;

    /// <summary>
    /// A launched game that has just loaded this stage file. Its chapter lists it as "Opening" and as "Test", then
    /// <paramref name="next"/> as "Next"; "Pack" is the stage once more, as a puzzle pack.
    /// </summary>
    public static TestGame WithStage(
        string stage,
        string? next = null,
        string id = "Test",
        Action? prepare = null,
        Platform platform = Platform.Desktop
    )
    {
        var game = Empty(options => options with { StartScene = id, Platform = platform });
        App.Content.Define("config/scenes", TestSceneList);
        App.Content.Define("scenes/Blank", "entities: []");
        App.Content.Define("stages/Test", "theme: terraces\n" + stage);
        App.Content.Define("stages/Next", "theme: terraces\n" + (next ?? "map: G . E"));
        prepare?.Invoke();
        game.StartUp();
        return game;
    }

    /// <summary>Launches a shipped stage with every relic revealed, since a relic is drawn only once a plan has first won its stage.</summary>
    public static TestGame LaunchWithRelicsShown(string stage) =>
        Launch(
            stage,
            () =>
                App
                    .Content.Load<RelicConfig>(RelicConfig.ContentId)
                    .relics.ForEach(relic => SaveSystem.SaveRevealedRelic(relic.id))
        );

    /// <summary>The same, once planning has begun.</summary>
    public static TestGame PlanningStage(
        string stage,
        string? next = null,
        Action? prepare = null,
        Platform platform = Platform.Desktop
    )
    {
        var game = WithStage(stage, next, prepare: prepare, platform: platform);
        game.AwaitPlanning();
        return game;
    }

    public void AwaitPlanning()
    {
        RunUntil(() => GameManager.Instance is { isGameStarted: true, isLoadingNextScene: false });
        AwaitStillTime();
    }

    /// <summary>Waits until the shown time has followed the last order and the stage is simulated to its horizon.</summary>
    public void AwaitStillTime()
    {
        var process = Current<ProcessManager>.Required;
        RunUntil(() => (!Shown.isLerping || Shown.isNormalTimeFlow) && process.currentTimeslot >= process.maxTimeslot);
    }

    public void ShowTimeslot(float timeslot)
    {
        Shown.StopLerp(false);
        Shown.GetCurrentWorldRenderer().globalClock.Timeslot = timeslot;
    }

    /// <summary>Orders the selected character to a square, as a click would, and waits for the shown time to follow.</summary>
    public void OrderMove(int x, int z)
    {
        Players.SelectedPlayerInput!.MoveTo(CellFinder.GetCell(new Vector3(x, 0, z))!);
        AwaitStillTime();
    }

    /// <summary>Collects the ids of the game events raised from now on.</summary>
    public List<string> RecordGameEvents()
    {
        List<string> ids = [];
        Stage.onGameEvent.Add(raised => ids.Add(raised.id));
        return ids;
    }
}
