/// <summary>All that the bootstrap scene holds, so that the window has a frame to show while the managers load.</summary>
public sealed class MobileSceneLoader : Behaviour
{
    protected override void OnStart()
    {
        Log.Info("[Mobile Scene Loader] Loading Default Loader");
        var path = $"scenes/{GameSceneId.LoaderRealSceneName}";
        Scenes.Load(path, LoadMode.Single, fault => LoadFaultScreen.Show(LoadFaultScreen.WhereOf(fault, path)));
    }
}
