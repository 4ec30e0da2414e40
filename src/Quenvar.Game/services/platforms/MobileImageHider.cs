/// <summary>Fades an overlay button out while the player is idle, and back in at a touch or a move of the mouse.</summary>
public sealed class MobileImageHider : Behaviour
{
    public required Image image;
    public float animationDuration = 0.5f;
    public bool isHideOnAwake = true;
    public bool isShowOnTouch = true;
    public bool isHideOnIdle = true;
    public float hideThesholdDuration = 5;

    /// <summary>
    /// Seconds counted without a touch. It stops growing at the threshold, and from then on OnFrame
    /// calls FadeOut instead.
    /// </summary>
    private float hideDelay;
    /// <summary>
    /// The state the latest fade is heading for, set as it starts, so that calls in the following
    /// frames do not restart it.
    /// </summary>
    private bool isVisible;

    /// <summary>
    /// Touches count on every platform, the mouse only on a desktop.
    /// </summary>
    private static bool IsTouched =>
        Input.Touches.Count > 0
        || App.Platform == Platform.Desktop
            && (Input.Mouse.IsHeld(MouseButton.Left) || Input.Mouse.Delta != Vector2.Zero);

    public void Hide()
    {
        Tweens.Cancel(image.Entity);
        image.BlocksPointer = false;
        image.Opacity = 0;
        isVisible = false;
    }

    public void FadeIn()
    {
        // The touch that wakes the button must not also press it.
        if (!isVisible)
            Fade(visible: true).Then(() => image.BlocksPointer = true);
    }

    public void FadeOut()
    {
        if (isVisible)
            Fade(visible: false);
    }

    protected override void OnWake()
    {
        if (isHideOnAwake)
            Hide();
        else
            isVisible = true;
    }

    protected override void OnFrame()
    {
        if (IsTouched)
        {
            // Leaves hideDelay as it is, so such a touch only holds the idle count for the frame
            // and does not restart it.
            if (!isShowOnTouch)
                return;
            FadeIn();
            hideDelay = 0;
        }
        else if (isHideOnIdle && hideDelay < hideThesholdDuration)
            hideDelay += Time.Delta;
        else if (isHideOnIdle)
            FadeOut();
    }

    private Tween Fade(bool visible)
    {
        Tweens.Cancel(image.Entity);
        isVisible = visible;
        // Off during a fade in either direction; only the end of a fade in turns it on again.
        image.BlocksPointer = false;
        // Starts from the present opacity, so a fade reversed at 0.4 does not jump, though it
        // still takes the full duration.
        return Tweens.Value(
            image.Entity,
            image.Opacity,
            visible ? 1f : 0f,
            animationDuration,
            alpha => image.Opacity = alpha
        );
    }
}
