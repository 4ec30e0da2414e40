/// <summary>Picks the skip display of the credits.</summary>
public sealed class UISkipExecuteCreditSceneManager : Behaviour
{
    public required UISkipExecute normalSkipExecuteUI;
    public required UISkipExecute mobileSkipExecuteUI;

    protected override void OnStart()
    {
        // The mobile display goes on and the normal one off with no test of the platform or input
        // device.
        mobileSkipExecuteUI.Entity.SetActive(true);
        normalSkipExecuteUI.Entity.SetActive(false);
    }
}
