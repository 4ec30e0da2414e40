/// <summary>The player lets time pass, until the turret has come down.</summary>
public sealed class ZizIverudState_Wait : EscapeStep
{
    public float targetForwardTutorialTimeslot = 14;

    private float goal;

    public override void OnStateUpdate(StateMachine machine)
    {
        if (!MathFinder.IsFloatEqual(Chapter.CurrentTimeslot, goal))
            return;

        Chapter.HideTutorialText();
        Chapter.timelineTutorial.ClearTargetTimeslot();
        Chapter.StateTrigger("UsePower");
    }

    protected override void Begin()
    {
        Chapter.timelineTutorial.ShowForwardTutorial();
        goal = Chapter.Reachable(targetForwardTutorialTimeslot);
        Chapter.timelineTutorial.SetTargetTimeslot(goal);
        Chapter.ShowTutorial("escape_wait", TutorialDelay);
        Chapter.EnableInput();
        Chapter.timeline.view.disableConsoleCursorSnapping = false;
    }
}
