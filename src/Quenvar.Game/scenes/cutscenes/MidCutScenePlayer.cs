/// <summary>Plays a cutscene in the middle of planning, with time flowing, and then gives control back.</summary>
public sealed class MidCutScenePlayer : Behaviour
{
    public required TimelinePlayer director;
    public float delay;
    public readonly EventList onPlayed = new();
    public readonly EventList onStopped = new();

    /// <summary>
    /// The flow setting found when the scene was asked for, kept until GiveControlBack restores it.
    /// </summary>
    private bool tempIsNormalTimeFlow;

    public void PlayCutscene()
    {
        Log.Info("PlayCutScene");
        var game = Current<GameManager>.Required;
        game.DisableInput();
        game.DisableConsoleCursor();
        game.DisableMovingCamera();

        var render = Current<RenderManager>.Required;
        // Read before the next line overwrites it, or the scene would hand back its own flow.
        tempIsNormalTimeFlow = render.isNormalTimeFlow;
        render.isNormalTimeFlow = true;
        StartCoroutine(Play(game, render));
    }

    private IEnumerator<Wait> Play(GameManager game, RenderManager render)
    {
        var stopped = false;
        // Named so that Remove can later take off the same handler that Add put on.
        void MarkStopped() => stopped = true;

        yield return Wait.Seconds(delay);
        director.Stopped.Add(MarkStopped);
        director.Play();
        onPlayed.Raise();
        // Any one sign of the end is enough, so a timeline that reaches its duration without
        // raising Stopped still gives control back.
        yield return Wait.Until(() => stopped || director.HasReachedEnd || director.Time >= director.Duration);
        director.Stopped.Remove(MarkStopped);
        director.Stop();
        GiveControlBack(game, render);
    }

    private void GiveControlBack(GameManager game, RenderManager render)
    {
        render.StopLerp(false);
        render.isNormalTimeFlow = tempIsNormalTimeFlow;
        game.EnableInput();
        game.EnableConsoleCursor();
        game.EnableMovingCamera();
        InputChecker.ConsoleCursor?.BringConsoleCursorToCenter();
        // Raises the change with the timeslot the clock already has, so that listeners refresh
        // although no time has moved.
        if (ClockManager.Instance?.GetGlobalClock(GameMode.Plan) is { } clock)
            clock.onTimeslotChanged.Raise(clock.Timeslot);
        onStopped.Raise();
    }
}
