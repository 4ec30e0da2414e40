/// <summary>A disc and its outline on the ground about a character, with the enemies that could stand in it.</summary>
public abstract class GroundArea : Behaviour
{
    public required Renderer areaGround;
    public bool showing;

    protected IReadOnlyList<KillTargetInputReceiver> enemies = [];

    private LineRenderer lineRenderer = null!;

    protected static GlobalClock? PlanClock => ClockManager.Instance?.GetGlobalClock(GameMode.Plan);

    protected static int ShownTimeslot => Current<RenderManager>.Required.RoundedCurrentTimeslot;

    protected override void OnWake()
    {
        lineRenderer = Entity.Require<LineRenderer>();
        enemies = [.. Scenes.FindAll<KillTargetInputReceiver>()];
    }

    protected void Draw(bool isVisible) => lineRenderer.Enabled = areaGround.Enabled = isVisible;
}
