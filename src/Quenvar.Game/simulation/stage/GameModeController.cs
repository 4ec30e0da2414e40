public sealed class GameModeController : Behaviour
{
    public required Entity normalModel;
    public required Entity planModel;

    public Entity GetCurrentTransform() =>
        Current<ModeManager>.Required.currentMode == GameMode.Normal ? normalModel : planModel;
}
