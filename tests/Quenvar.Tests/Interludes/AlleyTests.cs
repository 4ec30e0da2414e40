/*
 * Runs the alley scenes from launch to the loading of the next scene, following the girl's walk,
 * the symbols and sockets that light up, and the saved ending. The tests wait for states with
 * RunUntil instead of counting frames, and checks made between the waits depend on that order.
 * LitSymbols and LitSockets read the scene as it is when asked. AssertEndingIsSaved relaunches
 * into the title, so it has to come last.
 */
namespace Quenvar.Tests;

public sealed class AlleyTests
{
    [Theory]
    [InlineData(1, 9.2f, "Walk")]
    [InlineData(2, 0, "Walk")]
    [InlineData(3, 0, "Walk")]
    [InlineData(4, 0, "Walk")]
    [InlineData(5, 0, "SadWalk")]
    public void Each_chapter_lights_its_own_emblems_and_saves_its_ending(int chapter, float intro, string gait)
    {
        using var game = TestGame.Launch($"Alley{chapter}");
        var girl = game.Find<BlackAlleyGirlController>();
        var director = game.Find<BlackAlleyController>().director;
        game.Step(3);
        // There are four symbols to a chapter. Chapter 3 starts with 8 of its 12 lit, and the walk
        // lights the other four before the director plays.
        Assert.Equal(4 * (chapter - 1), LitSymbols());
        Assert.Equal(4 * chapter, Scenes.FindAll<BlackAlleyFloorSymbol>().Count());
        Assert.Equal(Enumerable.Range(1, chapter - 1), LitSockets());
        Assert.Equal(
            [chapter],
            Enumerable.Range(1, 5).Where(k => Scenes.FindByName($"Token{k}") is { IsActive: true })
        );
        Assert.Equal(chapter != 5, director.FindTrack("Cam5")!.Muted);
        Assert.Equal(chapter == 5, director.FindTrack("Cam1-4")!.Muted);

        float loaded = Time.Now;
        game.RunUntil(() => girl.Require<StateMachine>().GetBool("Walk"));
        // Only the first chapter holds her back, for about 9.2 seconds; in the others she sets off
        // at once.
        Assert.Equal(intro, Time.Now - loaded, 0.15f);

        game.RunUntil(() => director.IsPlaying, 20);
        // The director takes over when she is 0.4 to 0.5 beyond the walk target along x.
        Assert.InRange(girl.Entity.Position.X - girl.walkTarget.Position.X, 0.4f, 0.5f);
        Assert.Equal(4 * chapter, LitSymbols());
        // The ending must not be recorded yet when the director starts. A state that is still null
        // counts as not recorded.
        Assert.False(GlobalGameStates.state?.StartsWith("END_", StringComparison.Ordinal) ?? false);

        game.RunUntil(() => GameManager.Instance!.isLoadingNextScene, 20);
        Assert.Equal(Enumerable.Range(1, chapter), LitSockets());
        Assert.True(girl.Require<StateMachine>().GetBool(gait));
        Assert.True(girl.Entity.Position.X > Scenes.FindByName("Gate")!.Position.X);
        AssertEndingIsSaved(game, chapter);
    }

    [Fact]
    public void A_walk_that_never_arrives_still_ends_the_alley()
    {
        using var game = TestGame.Launch("Alley2");
        var girl = game.Find<BlackAlleyGirlController>();
        // A curve that is flat at zero keeps her from getting anywhere, so the alley has to end
        // without her arrival and log why.
        girl.walkAccelerateCurve = new(new(0, 0), new(0.5f, 0));

        game.RunUntil(() => GameManager.Instance!.isLoadingNextScene, 30, "the alley's end");
        Assert.Contains(game.Logged, line => line.Contains("her walk does not lead to its target"));
    }

    [Fact]
    public void A_symbol_waits_for_the_girl_to_come_near()
    {
        using var game = TestGame.Launch("Alley3");
        var girl = game.Find<BlackAlleyGirlController>().Entity;
        // The walk meets the symbols in this order, so each wait ends as its symbol appears, 2.5
        // ahead of her and with its fade barely begun.
        foreach (var symbol in Scenes.FindByName("Symbols3")!.GetAllInChildren<BlackAlleyFloorSymbol>())
        {
            game.RunUntil(() => symbol.isAppeared);
            Assert.Equal(2.5f, symbol.Entity.Position.X - girl.Position.X, 0.1f);
            Assert.InRange(symbol.Require<MeshRenderer>().Color.A, 0, 0.2f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_an_alley_seen_before_can_be_skipped_and_it_still_ends_the_chapter(bool byPad)
    {
        using var game = TestGame.Launch("Alley2");
        // The same hold is tried twice. It must do nothing while the stage is not complete, and
        // skip once completion is saved and the alley launched again.
        HoldSkip();
        Assert.False(GameManager.Instance!.isLoadingNextScene);

        SaveSystem.SaveStageComplete("Alley2");
        game.Relaunch("Alley2");
        HoldSkip();
        Assert.True(GameManager.Instance!.isLoadingNextScene);
        AssertEndingIsSaved(game, 2);

        void HoldSkip()
        {
            game.RunFor(2);
            if (byPad)
                game.ConnectPad().Press(PadButton.South, 1.2f);
            else
                game.Press(Key.Space, 1.2f);
        }
    }

    /// <summary>
    /// Leaves the alley for the title first, so the state and the completed stage must have
    /// outlasted the scene.
    /// </summary>
    private static void AssertEndingIsSaved(TestGame game, int chapter)
    {
        game.Relaunch("Title");
        Assert.Equal($"END_CHAPTER_{chapter}", GlobalGameStates.state);
        Assert.Contains($"Alley{chapter}", SaveSystem.GetCompletedStages());
    }

    /// <summary>
    /// Only a symbol at full alpha counts, so one still fading in is left out.
    /// </summary>
    private static int LitSymbols() =>
        Scenes.FindAll<BlackAlleyFloorSymbol>().Count(symbol => symbol.Require<MeshRenderer>().Color.A == 1);

    /// <summary>
    /// A socket is lit when its pane has any width. Returning the numbers shows which ones are lit,
    /// not just how many.
    /// </summary>
    private static IEnumerable<int> LitSockets() =>
        Enumerable.Range(1, 5).Where(k => Scenes.FindByName($"Socket{k}")!.Find("Pane")!.LocalScale.X > 0);
}
