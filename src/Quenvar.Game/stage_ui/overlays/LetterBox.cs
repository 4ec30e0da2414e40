/// <summary>The black bars of a scene that plays by itself.</summary>
public sealed class LetterBox : Behaviour
{
    public required TimelinePlayer startDirector;
    public required TimelinePlayer endDirector;

    private Coroutine? waiting;

    public bool IsShowing { get; private set; }

    private static bool IsCursorInvisible =>
        InputChecker.ConsoleCursor?.cursorImage.Color is not { } c
        || c.R * c.R + c.G * c.G + c.B * c.B + c.A * c.A < 1e-10f;

    /// <summary>The bars come once the console cursor has faded out.</summary>
    public void Show()
    {
        if (!IsShowing && waiting is not { IsRunning: true })
            waiting = StartCoroutine(ShowWhenCursorIsGone());
    }

    /// <summary>Takes the bars away and hands the cursor and the camera back to the player.</summary>
    public void Hide()
    {
        if (!IsShowing)
            return;
        GameManager.Instance?.EnableConsoleCursor();
        GameManager.Instance?.EnableMovingCamera();
        InputChecker.ConsoleCursor?.BringConsoleCursorToCenter();
        Replace(startDirector, endDirector);
        IsShowing = false;
    }

    private static void Replace(TimelinePlayer old, TimelinePlayer next)
    {
        old.Stop();
        next.Time = 0;
        next.Evaluate();
        next.Play();
    }

    private IEnumerator<Wait> ShowWhenCursorIsGone()
    {
        while (!IsCursorInvisible)
            yield return Wait.Frame;
        Replace(endDirector, startDirector);
        IsShowing = true;
    }
}
