/// <summary>Cuts the selected character's plan at the shown timeslot.</summary>
public sealed class UITrimKeyboardBinding : KeyboardInputReceiverObject
{
    protected override void CheckKey()
    {
        if (RenderManager.Instance is not { } render || UIExecute.IsExecuted)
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
        var process = Current<ProcessManager>.Required;
        var simulated = process.currentTimeslot;
        process.GoToTimeslot(timeslot);
        var cell = Current<PlayerManager>.Required.SelectedPlayer.logic.GetComponent<CellObjectComponent>().cell;
        process.GoToTimeslot(simulated);
        CellManager
            .Instance.cellObjects[Maths.RoundToInt(cell.x), Maths.RoundToInt(cell.z)]
            ?.GetInChildren<GridRenderController>()
            ?.Clicked();
    }
}
