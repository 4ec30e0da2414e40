/// <summary>Run-long housekeeping: silences the log, keeps the screen awake and sets up the mouse cursor.</summary>
public sealed class GameplayCore : Behaviour
{
    public UIMouseCursor? uiMouseCursor;

    protected override void OnWake()
    {
        if (Current<GameplayCore>.Instance is not null)
        {
            Entity.DestroyNow();
            return;
        }
        Current<GameplayCore>.Instance = this;
        Entity.KeepAcrossScenes();
        Log.Enabled = false;
        Screen.KeepAwake = true;
    }

    protected override void OnStart()
    {
        uiMouseCursor?.Init();
        Log.Info("[GameplayCore::Start] Initialized");
    }
}
