/*
 * Feeds two separate pointers, one for the mouse and one for a single finger. Each is moved before
 * it is pressed or released, because Pointer finds its targets from the last move.
 */
namespace Quenvar.Engine;

/// <summary>Hands the mouse and the first finger to the interface.</summary>
sealed class PointerRouter
{
    readonly Pointer mouse = new();
    readonly Pointer finger = new();
    int? fingerId;

    public void Route()
    {
        RouteMouse(Input.Mouse);
        for (var i = 0; i < Input.Touches.Count; i++)
            RouteTouch(Input.Touches[i]);
    }

    void RouteMouse(Mouse device)
    {
        if (device.Position == Mouse.Away)
            mouse.Hover(null);
        else
            mouse.MoveTo(device.Position);

        // Press is checked before release, so a click that starts and ends within one frame still
        // counts.
        if (device.WentDown(MouseButton.Left))
            mouse.Press();
        if (device.WentUp(MouseButton.Left))
            mouse.Release();
        if (device.Wheel.Y != 0)
            mouse.Scroll(device.Wheel.Y);
    }

    void RouteTouch(Touch touch)
    {
        // The first finger down keeps the pointer until it lifts; others are ignored meanwhile.
        if (touch.Phase == TouchPhase.Began)
            fingerId ??= touch.FingerId;
        if (touch.FingerId != fingerId)
            return;

        finger.MoveTo(touch.Position);
        if (touch.Phase == TouchPhase.Began)
            finger.Press();
        if (touch.IsOver)
        {
            finger.Release(mayClick: touch.Phase == TouchPhase.Ended);
            // Must follow Release, which needs the hovered chain to decide on the click.
            finger.Hover(null);
            fingerId = null;
        }
    }
}
