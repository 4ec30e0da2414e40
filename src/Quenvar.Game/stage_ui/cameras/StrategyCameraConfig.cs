public sealed class StrategyCameraConfig : Asset
{
    /// <summary>Squares moved by a drag across the whole screen, at the nearest zoom.</summary>
    public float minPanSpeed;

    /// <summary>The same at the farthest zoom.</summary>
    public float maxPanSpeed;
    public float zoomSensitivity = 10;
    public float pinchZoomSensitivity = 1;

    /// <summary>The levels that the zoom button steps through.</summary>
    public List<float> consoleZoomLevelList = [0.5f];
    public float defaultConsoleZoomLevel = 0.5f;
    public bool invertScroll;
    public float zoomLerpSpeed = 1;
}
