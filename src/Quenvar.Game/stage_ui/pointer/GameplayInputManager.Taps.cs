public sealed partial class GameplayInputManager
{
    private const int NoFinger = -1;

    /// <summary>A finger that rests longer than this clicks no cell.</summary>
    public float touchExpireThesholdDuration = 0.25f;

    private int touchFingerId = NoFinger;
    private bool isTouchMoveInputValid;
    private float touchDelay;

    /// <summary>A press counts at once as a whole tap. Its release must not, or it would walk the girl after a kill.</summary>
    private static bool IsPressATap =>
        HasPointer
        && InputChecker.leftClickDown
        && !InputChecker.isTouchHold
        && (InputChecker.IsMousePresent || InputChecker.IsConsoleCursorPresent);

    private static bool IsReleased => Input.Touches is [{ Phase: TouchPhase.Ended }] || IsPressATap;

    public void SetTouchMoveInputValid(bool value)
    {
        touchDelay = 0;
        isTouchMoveInputValid = value;
    }

    /// <summary>Keeps track of the tap under way, and gives the screen point to cast through.</summary>
    private Vector2 FollowTap()
    {
        if (Input.Touches is not [var touch])
        {
            if (InputChecker.isTouchHold || IsPressATap)
                SetTouchMoveInputValid(IsPressATap);
            touchFingerId = NoFinger;
            return InputChecker.mousePosition;
        }

        if (touch.Phase == TouchPhase.Began)
        {
            touchFingerId = touch.FingerId;
            SetTouchMoveInputValid(true);
        }
        if (touch.FingerId != touchFingerId)
            return InputChecker.mousePosition;
        if (touch.Phase is TouchPhase.Moved or TouchPhase.Ended)
            touchFingerId = NoFinger;
        return touch.Phase == TouchPhase.Moved ? InputChecker.mousePosition : touch.Position;
    }

    private void AgeTap()
    {
        if (isTouchMoveInputValid && (touchDelay += Time.Delta) > touchExpireThesholdDuration)
            SetTouchMoveInputValid(false);
    }
}
