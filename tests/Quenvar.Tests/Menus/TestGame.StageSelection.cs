/*
 * Adds to the test game a way to choose a stage as a player with a mouse would. PickStage waits
 * for the panel, switches between story and pack if needed, steps along the row and clicks the
 * card.
 */
namespace Quenvar.Tests;

public sealed partial class TestGame
{
    /// <summary>With the mouse, browses the open stage selection to a stage of either carousel and clicks its card.</summary>
    public void PickStage(string id)
    {
        RunUntil(() =>
            UIPanelManager.Instance!.TopPanel is UIStageSelection { activated: true, IsPlayingAnimation: false }
        );
        RunFor(0.5f);
        var panel = (UIStageSelection)UIPanelManager.Instance!.TopPanel!;
        bool isInPack = GameSceneManager.Instance!.GetSceneById(id)!.stageType == GameStageType.DLCPuzzlePack;
        var carousel = isInPack ? panel.DLCScrollView : panel.mainGameScrollView;
        // The carousel that is not showing does not run. The first visit to the pack brings up a
        // warning, which has to be closed before the cards can be clicked.
        if (!carousel.IsRunning)
        {
            Click(isInPack ? "ToPack" : "ToMain");
            RunFor(1.5f);
            if (UIPanelManager.Instance.TopPanel is UIDialog)
                Click("OK");
            RunFor(0.5f);
        }

        var card = carousel.Content.Entity.Children.Single(child => child.Name == id);
        // The number of steps is fixed at the start: from index 4 to index 0 makes four clicks on
        // Previous. The pause lets the row arrive before the next click.
        for (int steps = Math.Abs(card.SiblingIndex - carousel.CurrentIndex); steps > 0; steps--)
        {
            Click(card.SiblingIndex > carousel.CurrentIndex ? "Next" : "Previous");
            RunFor(0.4f);
        }
        // Returns straight after the click, before the choice is reported, so the caller must let
        // the game run on.
        Click(Box.Of(card).ScreenRect.Center);
    }
}
