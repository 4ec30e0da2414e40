/// <summary>
/// Plays a cutscene while the shown time runs back to its start, where every plan is cut. Only what ignores time
/// (an object with <c>persistState</c>) keeps what happened.
/// </summary>
public sealed class IgnoreTimeObjectCutScenePlayer : Behaviour
{
    public required IgnoreTimeObjectCutScenePlayerConfig config;
    public float lerpDuration = 1;
    public required TimelinePlayer timelinePlayer;
    public float delay;

    public void PlayCutscene() => StartCoroutine(Play());

    private IEnumerator<Wait> Play()
    {
        var game = Current<GameManager>.Required;
        var render = Current<RenderManager>.Required;
        game.DisableInput();
        var wasCursorShown = InputChecker.IsConsoleCursorPresent;
        var cursorGuard = StartCoroutine(KeepConsoleCursorOff());
        yield return Wait.Frame;

        timelinePlayer.Play();
        SoundManager.Instance?.PauseBGM();
        yield return Wait.Seconds(delay);

        render.LerpToTimeslot(0, lerpDuration, config.lerpCurve);
        yield return Wait.While(() => render.isLerping);
        render.GetCurrentWorldRenderer().globalClock.Timeslot = 0;
        PlayerManager.Instance?.TrimAllPlayers();
        yield return Wait.While(() => timelinePlayer.IsPlayingToEnd);

        SoundManager.Instance?.ResumeBGM(true);
        game.EnableInput();
        cursorGuard.Stop();
        if (!UIMenu.isShowing)
            InputChecker.ConsoleCursor?.SetConsoleCursorActive(true, wasCursorShown, true);
    }

    // A panel that closes meanwhile would switch the cursor back on.
    private static IEnumerator<Wait> KeepConsoleCursorOff()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (InputChecker.ConsoleCursor is { IsConsoleCursorActive: true } cursor)
                cursor.SetConsoleCursorActive(false);
            yield return Wait.Frame;
        }
    }
}

public sealed class IgnoreTimeObjectCutScenePlayerConfig : Asset
{
    public required Curve lerpCurve;
}
