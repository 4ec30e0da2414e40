/// <summary>An object that the rules find by name, such as the full-screen filters of a death.</summary>
public sealed class EnvironmentObjectView : ModelledView
{
    public string environmentName = "";

    public override void CreateLogic()
    {
        logic.AddComponent(new EnvironmentComponent { name = environmentName });
        if (environmentName is "DieFilter" or "ParadoxFilter")
        {
            BindRenderers();
            SaveInitialState(0);
        }
    }

    public override void ApplyRenderToLogic() { }
}
