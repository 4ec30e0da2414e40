/// <summary>A world switch for scenes that have two models of things but no simulation.</summary>
public sealed class ModeManager : Behaviour
{
    public GameMode currentMode;

    public static ModeManager? Instance
    {
        get => Current<ModeManager>.Instance;
        private set => Current<ModeManager>.Instance = value;
    }

    protected override void OnWake() => Instance = this;

    public void ChangeToPlan() => currentMode = GameMode.Plan;

    public void ChangeToNormal() => currentMode = GameMode.Normal;
}
