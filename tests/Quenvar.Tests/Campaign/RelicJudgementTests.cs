/*
 * Plays each plan by mouse and follows the relic from the planning view through the win to the
 * popup, the save and the relic list. Plans supplies the stage, the plan and whether the relic
 * should be collected, and that one flag is the expected answer at every stop. The order matters:
 * the shine is read before the scene changes, and the save after it.
 */
using Vardelm.Localization;

namespace Quenvar.Tests;

/// <summary>What a stage's relic shows when a plan ends, against what the stage's end then does with it.</summary>
[Trait("Category", "Campaign")]
public sealed class RelicJudgementTests
{
    public static TheoryData<string, string, bool> Plans
    {
        get
        {
            var plans = new TheoryData<string, string, bool>();
            foreach (var (id, walkthrough) in Walkthrough.All)
            {
                // A stage without a relic has no view to check. For the others the plain win
                // serves as the counterexample, so it must not collect the relic.
                if (walkthrough.Relic is not { } relic)
                    continue;
                plans.Add(id, relic, true);
                plans.Add(id, walkthrough.Win, false);
            }

            // Each ends a few timeslots after its relic went out, while the stone is still fading.
            plans.Add(
                "Escapement",
                "0 girl move 4 6, 51 cat move 7 0, 118 girl press Lever, 151 girl move 9 6, 169 cat move 9 6",
                false
            );
            plans.Add("Sluices", "0 cat move 12 4, 34 girl move 6 0, 117 girl move 14 5, 159 cat move 14 5", false);
            return plans;
        }
    }

    [Theory]
    [MemberData(nameof(Plans))]
    public void A_relic_shines_at_the_end_of_a_plan_exactly_when_winning_by_it_collects_saves_and_lists_it(
        string id,
        string plan,
        bool collects
    )
    {
        using var game = TestGame.Launch(id, SaveSystem.MarkAsSeenDLCTutorialDialog);
        game.AwaitPlanning();
        var view = game.Find<RelicView>();
        // Kept now because the id is still needed once the stage and its view are gone.
        string relicId = view.id;

        game.PlanByMouse(plan);
        int end = game.Players.GetMaxPlayersTimeslot();
        // A missing snapshot gives null, which equals neither true nor false, so it fails in both
        // cases.
        Assert.Equal(collects, view.logic.Require<RelicComponent>().GetSnapshotAt(end)?.isRelicOn);
        Assert.Equal(collects, ShinesIn(view, "Plan"));

        new DeskHands(game).Execute();
        game.RunUntil(() => game.Stage.isLoadingNextScene, seconds: 120);
        Assert.Equal(collects, ShinesIn(view, "Normal"));
        Assert.Equal(collects ? relicId : "", game.Stage.collectedRelicId);
        var popup = game.Find<UIGameplayManager>().relicCollectDisplay;
        if (collects)
        {
            game.RunUntil(() => popup.Entity.IsActive, seconds: 10);
            Assert.Equal(
                LocalizationManager.Instance!.GetText(RelicManager.Instance!.GetRelicData(relicId)!.title),
                popup.relicTitleText.Text
            );
            game.RunFor(4);
            // The popup is dismissed by key before the wait for the next scene.
            game.Press(Key.Enter);
        }
        else
        {
            // Absence can only be shown by waiting, so the popup gets 2 s in which it could
            // wrongly appear.
            game.RunFor(2);
            Assert.False(popup.Entity.IsActive);
        }
        game.RunUntil(() => game.SceneId != id && !GameSceneManager.Instance!.IsLoading, seconds: 60);

        Assert.Equal(collects, SaveSystem.GetCollectedRelics().Contains(relicId));
        game.LoadScene("- { name: Room, TestBench: }");
        var list = (UIRelicList)UIPanelManager.Instance!.Create("UIRelicList")!;
        game.RunFor(0.5f);
        // The count is over the whole save, so it also shows that no other relic was collected.
        Assert.Equal(collects ? "1 / 15" : "0 / 15", list.totalText.Text);
        Assert.Equal(collects, game.Find<UIRelicListItem>(relicId).collected);
    }

    /// <summary>
    /// Inactive children are searched too, so a shine that is switched off is found and read as
    /// false; a missing one throws instead.
    /// </summary>
    private static bool ShinesIn(RelicView view, string world) =>
        view.Entity.Find(world)!.GetInChildren<RelicShine>(includeInactive: true)!.shine.IsActive;
}
