public sealed partial class StrategyCameraSystem
{
    /// <summary>The distance from the holder at zoom level 1.</summary>
    public float maxZoomDistance = 13;

    /// <summary>The distance from the holder at zoom level 0.</summary>
    public float minZoomDistance = 27;

    /// <summary>0 is the farthest view and 1 the nearest.</summary>
    public float zoomLevel = 0.5f;

    private (int First, int Second)? pinchZoomFingerIds;
    private float lastPinchDistance;

    public float ZoomDistance => Maths.LerpUnclamped(minZoomDistance, maxZoomDistance, zoomLevel);

    private Vector3 RestingPlace => cameraHolder.Position - vmCamera.Entity.Forward * ZoomDistance;

    /// <summary>Puts the virtual camera where it would otherwise glide to.</summary>
    public void SnapToHolder() => vmCamera.Entity.Position = RestingPlace;

    private void Zoom()
    {
        if (!UIUtils.IsPointerOverUI())
        {
            float change =
                FollowPinch() * config.pinchZoomSensitivity
                + InputChecker.mouseScrollWheelAxis * config.zoomSensitivity;
            SetZoom(zoomLevel + (config.invertScroll ? -change : change));
        }
        if (InputChecker.toggleZoomDown && !UIMenu.isShowing)
            SetZoom(NextZoomStep());

        float share = Maths.Clamp01(Time.Delta * config.zoomLerpSpeed);
        vmCamera.Entity.Position = Vector3.Lerp(vmCamera.Entity.Position, RestingPlace, share);
    }

    private void SetZoom(float level) => zoomLevel = disableBound ? level : Maths.Clamp01(level);

    /// <summary>How far two fingers have spread since the last frame, as a share of the screen.</summary>
    private float FollowPinch()
    {
        if (Input.Touches is not [{ IsOver: false } first, { IsOver: false } second])
        {
            pinchZoomFingerIds = null;
            return 0;
        }

        float distance = ((first.Position - second.Position) / Screen.Size).Length();
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
            (pinchZoomFingerIds, lastPinchDistance) = ((first.FingerId, second.FingerId), distance);
        if (pinchZoomFingerIds != (first.FingerId, second.FingerId))
            return 0;

        float spread = distance - lastPinchDistance;
        lastPinchDistance = distance;
        return spread;
    }

    /// <summary>The level after the one that is nearest to the present zoom.</summary>
    private float NextZoomStep()
    {
        List<float> levels = config.consoleZoomLevelList;
        int nearest = 0;
        while (
            nearest < levels.Count - 1
            && Math.Abs(levels[nearest] - zoomLevel) >= Math.Abs(levels[nearest + 1] - zoomLevel)
        )
            nearest++;
        return levels[(nearest + 1) % levels.Count];
    }
}
