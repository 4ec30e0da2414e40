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

        game.PlanByMouse(walkthrough.Relic ?? walkthrough.Win);
        new DeskHands(game).Execute();
        game.RunUntil(() => game.Stage.isLoadingNextScene, seconds: 120);

        Assert.True(GameSceneManager.Instance!.IsCompletedStage(id));
        Assert.Equal(walkthrough.Relic is null ? 0 : 1, RelicManager.Instance!.CollectedCount);
    }
}
