/// <summary>Holds the mark of when a blocker last changed, which tells walkers to look for a new way.</summary>
public sealed class GlobalEnvironmentView : SceneObjectView
{
    public override void CreateLogic()
    {
        logic.AddComponent(new GlobalEnvironmentComponent());
        logic.AddComponent(new EnvironmentComponent { name = "Global" });
    }

    public override void ApplyRenderToLogic() { }
}
