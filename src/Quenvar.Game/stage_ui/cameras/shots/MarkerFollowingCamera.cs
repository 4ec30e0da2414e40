/// <summary>While it runs, the virtual camera on its entity follows the scene's first marker of a kind.</summary>
public abstract class MarkerFollowingCamera<TMarker> : Behaviour
    where TMarker : Behaviour
{
    protected override void OnEnable()
    {
        if (Scenes.Find<TMarker>() is { } marker)
            Get<VirtualCamera>()?.Follow = marker.Entity;
    }

    protected override void OnDisable() => Get<VirtualCamera>()?.Follow = null;
}

public sealed class RelicContainerVirtualCamera : MarkerFollowingCamera<RelicContainerVirtualCameraTarget>;

public sealed class RelicContainerVirtualCameraTarget : Behaviour;

public sealed class UsePowerVirtualCamera : MarkerFollowingCamera<UsePowerVirtualCameraTarget>;

public sealed class UsePowerVirtualCameraTarget : Behaviour;
