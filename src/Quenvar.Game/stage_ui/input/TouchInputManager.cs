/// <summary>Notices a tap: one finger that lands and lifts without moving, however long it rests.</summary>
public static class TouchInputManager
{
    private const int NoFinger = -1;

    private static readonly RunLocal<int> touchFingerId = new(() => NoFinger);

    /// <summary>Must be asked in every frame of the touch. Only the first to ask in its last frame gets the tap.</summary>
    public static bool GetSingleTap()
    {
        if (Input.Touches is [var touch])
        {
            if (touch.Phase == TouchPhase.Began)
                touchFingerId.Value = touch.FingerId;
            if (touch.FingerId != touchFingerId.Value || touch.Phase is not (TouchPhase.Moved or TouchPhase.Ended))
                return false;
            touchFingerId.Value = NoFinger;
            return touch.Phase == TouchPhase.Ended;
        }

        touchFingerId.Value = NoFinger;
        return false;
    }

    public static bool GetTouchStart() => InputChecker.isTouchDown;

    public static bool GetTouchEnd() => !InputChecker.isTouchHold;
}
