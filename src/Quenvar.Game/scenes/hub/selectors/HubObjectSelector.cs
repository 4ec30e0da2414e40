/// <summary>The great clock as a target for the power.</summary>
public sealed class HubObjectSelector : HubSelector
{
    /// <summary>When given, the ray meets only this layer, and only within <see cref="raycastMaxDistance"/>.</summary>
    public Layers? layerMask;
    public float raycastMaxDistance = 10;

    public bool RaycaseHitThisObject()
    {
        if (layerMask is not { } layer)
            return IsUnder(InputChecker.mousePosition);
        return Camera.Main is { } camera
            && Physics.Raycast(
                camera.ScreenPointToRay(InputChecker.mousePosition),
                out var hit,
                raycastMaxDistance,
                layer
            )
            && hit.Entity == Entity;
    }

    protected override void OnFrame()
    {
        if (clickable && !UIUtils.IsPointerOverUI() && RaycaseHitThisObject())
            CheckClick();
        else
            CheckHoverExit();
    }
}
