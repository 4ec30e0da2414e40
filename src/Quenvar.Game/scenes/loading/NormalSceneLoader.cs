/// <summary>Brings in the Normal world of a scene that was opened on its own.</summary>
public sealed class NormalSceneLoader : Behaviour
{
    protected override void OnStart() => Scenes.LoadNow($"{Scenes.Active.Path}_Normal", LoadMode.Additive);
}
