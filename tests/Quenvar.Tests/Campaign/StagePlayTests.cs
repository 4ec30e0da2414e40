/*
 * Wins stages through mouse and keyboard with the plans kept in Walkthrough. Each test launches a
 * stage, waits for planning, enters a plan, executes it and reads the result once the next scene
 * begins to load.
 */
namespace Quenvar.Tests;

[Trait("Category", "Campaign")]
public class StagePlayTests
{
    [Theory]
    [MemberData(nameof(WalkthroughTests.Stages), MemberType = typeof(WalkthroughTests))]
    public void A_stage_is_won_and_its_relic_collected_by_mouse_and_keyboard(string id)
    {
        var walkthrough = Walkthrough.All[id];
        using var game = TestGame.Launch(id, SaveSystem.MarkAsSeenDLCTutorialDialog);
        game.AwaitPlanning();

        // The relic plan is preferred where there is one, so a single run has to prove both the
        // win and the collection.
        game.PlanByMouse(walkthrough.Relic ?? walkthrough.Win);
        new DeskHands(game).Execute();
        game.RunUntil(() => game.Stage.isLoadingNextScene, seconds: 120);

        Assert.True(GameSceneManager.Instance!.IsCompletedStage(id));
        Assert.Equal(walkthrough.Relic is null ? 0 : 1, RelicManager.Instance!.CollectedCount);
    }

    /// <summary>
    /// Passes an index and not the plan itself, so a case is named by stage and number. A stage
    /// with no other wins adds no case.
    /// </summary>
    public static TheoryData<string, int> OtherWins
    {
        get
        {
            var wins = new TheoryData<string, int>();
            foreach (var (id, walkthrough) in Walkthrough.All)
                for (int index = 0; index < walkthrough.Also.Length; index++)
                    wins.Add(id, index);
            return wins;
        }
    }

    [Theory]
    [MemberData(nameof(OtherWins))]
    public void Another_likely_win_is_won_by_mouse_and_keyboard(string id, int index)
    {
        using var game = TestGame.Launch(id, SaveSystem.MarkAsSeenDLCTutorialDialog);
        game.AwaitPlanning();

        game.PlanByMouse(Walkthrough.All[id].Also[index]);
        new DeskHands(game).Execute();
        // Completion is read only after this point; a plan that does not win never gets here
        // within the 120 s.
        game.RunUntil(() => game.Stage.isLoadingNextScene, seconds: 120);

        Assert.True(GameSceneManager.Instance!.IsCompletedStage(id));
    }
}
