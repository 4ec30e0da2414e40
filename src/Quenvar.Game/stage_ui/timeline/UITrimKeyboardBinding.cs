/// <summary>Cuts the selected character's plan at the shown timeslot.</summary>
public sealed class UITrimKeyboardBinding : KeyboardInputReceiverObject
{
    protected override void CheckKey()
    {
        if (RenderManager.Instance is not { } render || UIExecute.IsExecuted)
            return;
        // On the desktop, the cancel button that called off an aim in this frame cuts nothing.
        if (UIUseActionKeyboardBinding.IsCallOffDown && PlayerSkillManager.Instance is { wasUsingEnergy: true })
            return;
        if (render.isNormalTimeFlow)
        {
            if (InputChecker.cancelPathDown)
                GameplayInputManager.Instance?.ForceTrimWithoutTimeline(pullCursorBack: true);
        }
        else if (
            (InputChecker.trimButtonDown || InputChecker.cancelPathDown)
            && Get<UITimelineController>() is { IsTrimAllowed: true } timeline
        )
        {
            timeline.onTrim.Raise();
            FlashCellOfSelectedPlayer(render.RoundedCurrentTimeslot);
        }
    }

    private static void FlashCellOfSelectedPlayer(int timeslot)
    {
        var place = PlayerManager.Instance?.SelectedPlayer?.logic.Require<CellObjectComponent>();
        if (place?.GetSnapshotAt(timeslot)?.cell is { } cell)
            CellInputReceiver.HighlightUnder(cell.worldPosition)?.Clicked();
    }
}
