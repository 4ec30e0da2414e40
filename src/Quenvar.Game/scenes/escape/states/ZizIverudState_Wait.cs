/// <summary>The player lets time pass, until the turret has come down.</summary>
public sealed class ZizIverudState_Wait : EscapeStep
{
    public float targetForwardTutorialTimeslot = 14;

    public override void OnStateUpdate(StateMachine machine)
    {
        if (!MathFinder.IsFloatEqual(Chapter.CurrentTimeslot, targetForwardTutorialTimeslot))
            return;

        Chapter.HideTutorialText();
        Chapter.timelineTutorial.ClearTargetTimeslot();
        Chapter.StateTrigger("UsePower");
    }

    protected override void Begin()
    {
        Chapter.timelineTutorial.ShowForwardTutorial();
        Chapter.timelineTutorial.SetTargetTimeslot(targetForwardTutorialTimeslot);
        Chapter.ShowTutorial("escape_wait", TutorialDelay);
        Chapter.EnableInput();
        Chapter.timeline.view.disableConsoleCursorSnapping = false;
    }
}
