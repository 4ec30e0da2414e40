/// <summary>Time stops in mid-fall. The player rewinds, scrubs forward to the last safe moment, and trims the plan there.</summary>
public sealed class ZizIverudState_RewindFalling : EscapeStep
{
    private const float GridLingerSeconds = 0.5f;

    public float showFastRewindTutorialTimeslot = 12;
    public float showForwardTutorialTimeslot = 9;
    public float showFastForwardTutorialTimeslot = 10;
    public float targetForwardTutorialTimeslot = 11.5f;
    public float trimTimeslot = 12;

    private bool didShowFastRewindTutorial;
    private bool didShowForwardTutorial;
    private bool didShowFastForwardTutorial;
    private bool didShowTrimTutorial;
    private bool didTrim;
    private float forwardGoal;
    private CutSceneGrid? trimTargetGrid;

    public override void OnStateEnter(StateMachine machine) => Chapter.StartCoroutine(SlowDown(machine));

    public override void OnStateUpdate(StateMachine machine)
    {
        var shown = Chapter.CurrentTimeslot;
        if (!didShowFastRewindTutorial && shown <= showFastRewindTutorialTimeslot)
        {
            didShowFastRewindTutorial = true;
            Chapter.ShowTutorial("escape_fast_rewind", 0);
        }

        if (!didShowForwardTutorial)
        {
            if (shown <= showForwardTutorialTimeslot)
                AskToGoForward();
            return;
        }

        if (!didShowFastForwardTutorial && shown <= showFastForwardTutorialTimeslot)
        {
            didShowFastForwardTutorial = true;
            Chapter.ShowTutorial("escape_fast_forward", 0.3f);
        }

        if (!didShowTrimTutorial)
        {
            if (MathFinder.IsFloatEqual(shown, forwardGoal))
                AskToTrim();
        }
        else if (InputChecker.trimButtonDown)
            Trim();
    }

    public override void OnStateExit(StateMachine machine) => trimTargetGrid?.onClick.Remove(Trim);

    public void Trim()
    {
        if (didTrim || Chapter.IsMenuInTheWay)
            return;

        didTrim = true;
        UIConsoleInstructionManager.Instance?.isOverridingConfirmPathControl = false;
        UIConsoleInstructionManager.Instance?.SetConfirmPathUIVisible(false);
        // On the desktop, with the square gone there is nothing to point at until the aim: the pad's cursor goes.
        if (App.Platform == Platform.Desktop && !InputChecker.IsMousePresent)
            InputChecker.ConsoleCursor?.SetConsoleCursorVisibility(false, centerCursorOnHide: false);
        Chapter.StartCoroutine(DismissGrid());
        Chapter.HideTutorialText();
        Chapter.timeline.DieTimeslot = TimelineLimits.None;
        Chapter.timeline.SelectedPlayerTimeslot = trimTimeslot;
        Chapter.UnmuteGroupTrack(GirlTakes, "B");
        Chapter.UnmuteGroupTrack(StormTakes, "Plan B");
        Chapter.RebuildTimeline();
        Chapter.LerpToTimeslot(trimTimeslot);
        Chapter.StateTrigger("Wait");
    }

    protected override void Begin()
    {
        trimTargetGrid = Scenes.Find<CutSceneGrid>();
        Chapter.SetUIVisibility(true);
        GameManager.Instance?.isGameStarted = true;
        Chapter.EnableInput();
        Chapter.timeline.SelectedPlayerTimeslot = Chapter.timeline.DieTimeslot = Chapter.StageTimeslot;
        Chapter.StopTimeline();
        Chapter.SetLetterBoxVisibility(false);
        // After the bars, which hand the cursor back hidden. On the desktop, a pad's cursor stays away while time is
        // scrubbed with the bumpers, and comes into sight on the square that the trim lights.
        if (App.Platform != Platform.Desktop && !InputChecker.IsMousePresent)
            InputChecker.ConsoleCursor?.SetConsoleCursorVisibility(true, centerCursorOnHide: true);
        Chapter.UnmuteGroupTrack(SoundTakes, "Plan After Falling");
        Chapter.RebuildTimeline();
        Chapter.timelineTutorial.ShowRewindTutorial();
        Chapter.ShowTutorial("escape_rewind", TutorialDelay);
    }

    private IEnumerator<Wait> SlowDown(StateMachine machine)
    {
        yield return Wait.For(Chapter.LerpToStopTimeline());
        base.OnStateEnter(machine);
    }

    private void AskToGoForward()
    {
        didShowForwardTutorial = true;
        Chapter.timelineTutorial.ShowForwardTutorial();
        forwardGoal = Chapter.Reachable(targetForwardTutorialTimeslot);
        Chapter.timelineTutorial.SetTargetTimeslot(forwardGoal);
        Chapter.HideTutorialText();
        Chapter.ShowTutorial("escape_forward", TutorialDelay);
    }

    private void AskToTrim()
    {
        Log.Info("Show trim tutorial");
        didShowTrimTutorial = true;
        Chapter.DisableInput();
        Chapter.timelineTutorial.ClearTargetTimeslot();
        Chapter.HideTutorialText();
        Chapter.ShowTutorial("escape_trim", TutorialDelay);
        Chapter.timeline.view.disableConsoleCursorSnapping = true;
        Scenes.Find<UITimelineKeyboardBinding>()?.SetTouchRippleEffectVisible(false);
        if (trimTargetGrid is not { } grid)
            return;

        // On the desktop, a pad's cursor comes into sight on the lit square that the prompt asks to confirm, and keeps
        // to it while the camera turns to the bridge, until the player moves it: until then the escape has nothing to
        // point at, and the scrubbing is done with the bumpers.
        bool startsOnTheSquare = App.Platform == Platform.Desktop && !InputChecker.IsMousePresent;
        if (startsOnTheSquare && InputChecker.ConsoleCursor is { } cursor)
        {
            cursor.SetConsoleCursorPosition(StrategyCameraSystem.WorldToScreenPoint(grid.Entity.Position));
            cursor.SetConsoleCursorVisibility(true, centerCursorOnHide: true);
        }
        if (UIConsoleInstructionManager.Instance is { } prompts)
        {
            prompts.isOverridingConfirmPathControl = true;
            Chapter.StartCoroutine(PromptOver(grid, prompts, startsOnTheSquare));
        }
        grid.Show();
        grid.onClick.Add(Trim);
    }

    /// <summary>
    /// Draws a console cursor that rests on the square, or is held on it from the start, to its middle, and offers the
    /// confirm button there.
    /// </summary>
    private static IEnumerator<Wait> PromptOver(CutSceneGrid grid, UIConsoleInstructionManager prompts, bool isHeld)
    {
        while (prompts.isOverridingConfirmPathControl)
        {
            isHeld &= !InputChecker.IsMovingCursor && !InputChecker.IsMousePresent;
            var isResting =
                InputChecker.IsConsoleCursorPresent && (grid.Hover || isHeld) && !InputChecker.IsMovingCursor;
            if (isResting)
                InputChecker.ConsoleCursor?.SetConsoleCursorPosition(
                    StrategyCameraSystem.WorldToScreenPoint(grid.Entity.Position)
                );
            prompts.SetConfirmPathUIVisible(isResting);
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> DismissGrid()
    {
        trimTargetGrid?.onClick.Remove(Trim);
        yield return Wait.Seconds(GridLingerSeconds);
        trimTargetGrid?.Hide();
    }
}
