/// <summary>A switch that is never pressed: a cutscene starts when the selected character reaches it.</summary>
public sealed class SwitchTriggerCutSceneInputReceiver : SwitchInputReceiver
{
    public required TimelinePlayer director;
    public required LocalClock planClock;

    /// <summary>When the character is due on the switch, or -1.</summary>
    public int triggerTimeslot = -1;

    private bool hasShownCutScene;

    private bool IsCharacterHere => GetCell() is { } cell && PlayerManager.GetPlayerCurrentCell() == cell;

    /// <summary>Anyone may walk onto it.</summary>
    public override bool IsBeyondSelected() => false;

    public override bool Trigger()
    {
        if (IsCharacterHere)
        {
            ShowCutScene();
            return true;
        }
        if (GetCell() is not { } cell || SelectedInput?.WalkTo(cell) is not { } arrival)
            return false;

        triggerTimeslot = arrival;
        planClock.onTimeslotChanged.Remove(CheckCutScene);
        planClock.onTimeslotChanged.Add(CheckCutScene);
        ShowClick();
        return true;
    }

    private void CheckCutScene(float timeslot)
    {
        if (triggerTimeslot != -1 && timeslot >= triggerTimeslot && IsCharacterHere)
            ShowCutScene();
    }

    private void ShowCutScene()
    {
        if (hasShownCutScene)
            return;
        hasShownCutScene = true;
        GameManager stage = Current<GameManager>.Required;
        stage.TriggerStartEndCutScene();
        stage.DisableInput();
        director.Play();
        disableConsoleInstruction = true;
    }
}
