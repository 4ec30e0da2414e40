using System.Globalization;
using Vardelm.Localization;

/// <summary>Plays a script on its stage, saves the frames in the data folder and quits: the source of a tutorial page's film.</summary>
public sealed class LessonFilm : Behaviour
{
    private const float TimeslotsPerFrame = 0.8f;
    private const float RewindSpeed = 2;
    private const int PauseFrames = 5;
    private const float SettleSeconds = 1.4f;

    /// <summary>
    /// Each step is an order as a saved plan writes it (<c>Girl Move_3_0</c>), given at the shown timeslot, or a timeslot
    /// to which the shown time then runs.
    /// </summary>
    public string[] script = [];

    /// <summary>Saves the last frame alone.</summary>
    public bool still;
    public bool showControls;

    /// <summary>Shows the controls without their words, so that one picture serves every language.</summary>
    public bool wordless;

    private int frames;

    protected override void OnStart() => Current<GameManager>.Required.onGameStart.Add(() => StartCoroutine(Record()));

    private IEnumerator<Wait> Record()
    {
        yield return Wait.Seconds(2);
        if (Scenes.Find<UIGameplayManager>() is { } controls)
        {
            controls.Require<Canvas>().Enabled = showControls;
            if (wordless)
                foreach (var caption in controls.GetAllInChildren<Localize>())
                    Silence(caption);
        }
        foreach (var step in script)
        {
            if (step.Split(' ', 2) is [var who, var order])
                Give(who, order);
            else
                yield return Wait.For(RunTo(float.Parse(step, CultureInfo.InvariantCulture)));
        }
        yield return still ? Wait.Seconds(SettleSeconds) : Wait.Frame;
        Capture();
        yield return Wait.Frame;
        App.Quit();
    }

    // The button that carries out the plan keeps a mark, or it would read as an empty pill.
    private static void Silence(Localize caption)
    {
        if (caption.Entity.Parent?.Get<UIExecute>() is null)
            caption.Entity.SetActive(false);
        else
            caption.Require<Label>().Text = "<sprite name=play>";
    }

    private static void Give(string who, string order)
    {
        var players = Current<PlayerManager>.Required;
        players.shouldChangeTimeOnPlayerChange = false;
        players.SelectedPlayer = players.selectablePlayers.Single(player => player.Entity.Name == who);
        var input = players.SelectedPlayerInput!;
        if (!PlayerAI.TryReadCommand(order, input, out var command))
            throw new InvalidOperationException($"'{order}' is no order.");
        if (command is null)
            input.Trim();
        else
            input.AddPlayerCommand(command, -1);
    }

    private IEnumerator<Wait> RunTo(float target)
    {
        var render = Current<RenderManager>.Required;
        render.StopLerp(true);
        var clock = render.GetCurrentWorldRenderer().globalClock;
        var pace = target < clock.Timeslot ? TimeslotsPerFrame * RewindSpeed : TimeslotsPerFrame;
        var pause = target < clock.Timeslot ? PauseFrames : 0;
        for (var shown = clock.Timeslot; shown != target; )
        {
            yield return Wait.Frame;
            if (pause-- <= 0)
                shown = Maths.MoveTowards(shown, target, pace);
            clock.Timeslot = shown;
            if (!still)
                Capture();
        }
    }

    private void Capture() => Screen.Capture(App.Data.PathOf($"frame-{frames++:000}.png"));
}
