public sealed class UIGameplayEditorCameraHotkeyRow : UIGameplayEditorHotkeyRow
{
    public required TextField cameraFOVField;
    public required TextField lerpTimeField;
    public Vector3 cameraTargetPosition;

    public void Glide(StrategyCameraSystem cameraSystem)
    {
        // No picture can be drawn through an angle of nothing or of half a turn.
        if (NumberIn(cameraFOVField) is > 0 and < 180 and float fov && NumberIn(lerpTimeField) is { } seconds)
            cameraSystem.LerpTo(cameraTargetPosition, fov, seconds);
    }
}
