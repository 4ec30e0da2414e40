using SDL;

namespace Quenvar.Desktop;

/// <summary>The fingers on a touch screen. One that only trembles where it landed is not reported as moving.</summary>
internal sealed class SdlFingers
{
    /// <summary>As a share of the window's height.</summary>
    private const float Tremble = 0.012f;

    private readonly Dictionary<SDL_FingerID, (int Id, Vector2? Landing)> down = [];
    private int nextId;

    public void Handle(SDL_TouchFingerEvent touch)
    {
        Vector2 point = new Vector2(touch.x, 1 - touch.y) * Screen.Size;
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // A laptop's touchpad reports fingers too, but they belong to the mouse.
            if (SDL3.SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
                return;
            down[touch.fingerID] = (nextId, point);
            Input.Post(new FingerChanged(nextId++, TouchPhase.Began, point));
            return;
        }
        if (!down.TryGetValue(touch.fingerID, out var finger))
            return;

        if (touch.type != SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            down.Remove(touch.fingerID);
            Input.Post(
                new FingerChanged(
                    finger.Id,
                    touch.type == SDL_EventType.SDL_EVENT_FINGER_UP ? TouchPhase.Ended : TouchPhase.Cancelled,
                    point
                )
            );
        }
        else if (finger.Landing is not { } landing || Vector2.Distance(landing, point) > Tremble * Screen.Height)
        {
            down[touch.fingerID] = (finger.Id, null);
            Input.Post(new FingerChanged(finger.Id, TouchPhase.Moved, point));
        }
    }
}
