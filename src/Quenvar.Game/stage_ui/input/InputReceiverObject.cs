/// <summary>The base of everything in a stage that can be clicked.</summary>
public class InputReceiverObject : Behaviour
{
    public SceneObjectView? view;

    /// <summary>This target's button prompt, given by the locator that names it.</summary>
    public UIConsoleInstruction? instructionUI;

    protected static bool IsStageReady => GameManager.Instance is { isGameStarted: true, isModeChanging: false };

    protected static bool IsAiming => PlayerSkillManager.Instance is { IsUsingEnergy: true };

    protected static PlayerViewInput? SelectedInput => PlayerManager.Instance?.SelectedPlayerInput;

    public UIConsoleInstruction? GetUIConsoleInstruction() => instructionUI;

    public void SetUIConsoleInstruction(UIConsoleInstruction prompt) => instructionUI = prompt;

    /// <summary>Asked with the simulation at the shown timeslot.</summary>
    public virtual bool IsClickable(RayHit hit) => IsStageReady;

    public virtual void OnClick(RayHit hit) { }

    public virtual bool IsHoverable(RayHit hit) => IsStageReady;

    public virtual void OnHoverEnter(RayHit hit) { }

    public virtual void OnHoverExit() { }

    /// <summary>Where the console cursor rests on this target.</summary>
    public virtual Vector3 GetFocusPosition() => Entity.Position;

    protected override void OnWake() => view = Get<SceneObjectView>();

    /// <summary>The square that a point of the world is over; never an edge or a corner.</summary>
    protected static Cell? CellUnder(Vector3 point) => CellFinder.GetCell(Vector3.Round(point));
}
