/// <summary>Lists the directors of the stage's worlds, and has all their tracks rebuilt after every simulation.</summary>
[RunOrder(StageOrder.Directors)]
public sealed class GameplayDirectorManager : Behaviour
{
    public readonly EventList onPreRebuildTimeline = new();
    public GameplayDirector[] directors = [];

    public static GameplayDirectorManager? Instance
    {
        get => Current<GameplayDirectorManager>.Instance;
        private set => Current<GameplayDirectorManager>.Instance = value;
    }

    /// <summary>
    /// Gives the first director with this mode, or null when the stage has none for it.
    /// </summary>
    public GameplayDirector? GetDirector(GameMode mode) => Array.Find(directors, director => director.mode == mode);

    public void InitializeAnimation()
    {
        // Poses every world at timeslot 0 when the game starts. The reversed directors mirror that
        // value themselves.
        foreach (var director in directors)
            director.SetFrame(0);
    }

    public void RebuildTimeline()
    {
        // Raised before the players rebuild, so that whatever listeners change in the tracks is
        // already there when the timelines are rebuilt.
        onPreRebuildTimeline.Raise();
        foreach (var director in directors)
            director.UpdateTimeline();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        GameManager.Instance?.onGameStart.Add(InitializeAnimation);
        ProcessManager.Instance?.onProcessEnd.Add(RebuildTimeline);
    }
}
