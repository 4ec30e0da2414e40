/// <summary>Finds a world's clock among those on its own entity.</summary>
[RunOrder(StageOrder.CellManager)]
public sealed class ClockManager : Behaviour
{
    public static ClockManager? Instance
    {
        get => Current<ClockManager>.Instance;
        private set => Current<ClockManager>.Instance = value;
    }

    private GlobalClock[] clocks = [];

    protected override void OnWake()
    {
        Instance = this;
        clocks = [.. GetAll<GlobalClock>()];
    }

    public GlobalClock? GetGlobalClock(GameMode type)
    {
        foreach (var clock in clocks)
        {
            if (clock.clockType == type)
                return clock;
        }
        return null;
    }
}
