/// <summary>The plan reaches the arch, and the player makes it real.</summary>
public sealed class ZizIverudState_WalkToExit : EscapeStep
{
    private bool executed;

    public override void OnStateUpdate(StateMachine machine)
    {
        if (executed || !InputChecker.executeButtonDown || UIMenu.isShowing)
            return;

        executed = true;
        Chapter.executeButton.HandlePrepareExecute();
    }

    public void Execute()
    {
        Chapter.executeButton.DisableExecute();
        Chapter.SetUIVisibility(false);
        Chapter.HideTutorialText();
        Chapter.RebuildTimeline();
        Chapter.ResumeTimeline();
        Chapter.executeButton.onExecute.Remove(Execute);
        Chapter.StateTrigger("Execute");
    }

    protected override void Begin()
    {
        Chapter.ShowTutorial("escape_execute", TutorialDelay);
        Chapter.executeButton.onExecute.Add(Execute);
        Chapter.SetUIVisibility(true);
        Chapter.executeButton.EnableExecute();
        Chapter.SetLetterBoxVisibility(false);
        Chapter.StopTimeline();
        Chapter.stageDirector.Evaluate();
        Chapter.timeline.SelectedPlayerTimeslot = Chapter.timeline.MissionCompleteTimeslot = Chapter.CurrentTimeslot;
    }
}
