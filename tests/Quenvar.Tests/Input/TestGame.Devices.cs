/*
 * Turns calls such as Click, Drag and Tap into input events and runs the game while they arrive.
 * Every verb goes through Send, directly or by way of another verb, and Send posts its events to
 * Input before stepping one frame. Two verbs in a row are therefore seen in different frames,
 * while events given to one Send share a frame. Pad verbs live on the TestPad that ConnectPad
 * returns, which sends through this same game.
 */
namespace Quenvar.Tests;

/// <summary>Scripted devices. Every verb steps the frames in which the game sees it.</summary>
public sealed partial class TestGame
{
    /// <summary>
    /// Drag and Swipe move in this many frames. Going from x 0 to x 60 visits 10, 20 and so on up
    /// to 60, so the last move lands exactly on the end point.
    /// </summary>
    private const int DragFrames = 6;

    public void Hold(Key key) => Send(new KeyChanged(key, true));

    public void Release(Key key) => Send(new KeyChanged(key, false));

    /// <summary>
    /// Hold has already stepped a frame, so even a press of zero seconds is down for one frame
    /// before the release is posted.
    /// </summary>
    public void Press(Key key, float seconds = 0)
    {
        Hold(key);
        RunFor(seconds);
        Release(key);
    }

    public void Type(string text) => Send(new TextTyped(text));

    public void MoveMouse(Vector2 point) => Send(new MouseMoved(point));

    public void Hold(MouseButton button) => Send(new MouseButtonChanged(button, true));

    public void Release(MouseButton button) => Send(new MouseButtonChanged(button, false));

    public void Click(Vector2 point, MouseButton button = MouseButton.Left)
    {
        MoveMouse(point);
        Hold(button);
        Release(button);
    }

    /// <summary>
    /// Takes nine frames: one to arrive, one to press, six to move and one to release at the end
    /// point.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left)
    {
        MoveMouse(from);
        Hold(button);
        for (int i = 1; i <= DragFrames; i++)
            MoveMouse(Vector2.Lerp(from, to, (float)i / DragFrames));
        Release(button);
    }

    public void Scroll(float notches) => Send(new WheelTurned(new(0, notches)));

    public void Finger(TouchPhase phase, Vector2 point, int finger = 0) =>
        Send(new FingerChanged(finger, phase, point));

    public void Tap(Vector2 point, float seconds = 0)
    {
        Finger(TouchPhase.Began, point);
        RunFor(seconds);
        Finger(TouchPhase.Ended, point);
        // Finger has already stepped the frame of the lift, so the test gets control back one
        // frame after it.
        Step();
    }

    public void Swipe(Vector2 from, Vector2 to)
    {
        Finger(TouchPhase.Began, from);
        for (int i = 1; i <= DragFrames; i++)
            Finger(TouchPhase.Moved, Vector2.Lerp(from, to, (float)i / DragFrames));
        Finger(TouchPhase.Ended, to);
        Step();
    }

    public TestPad ConnectPad(string name = "Xbox Controller")
    {
        Pad pad = new(name);
        Send(new PadPlugged(pad));
        return new(this, pad);
    }

    /// <summary>Posts the events together and steps one frame.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (InputEvent happened in events)
            Input.Post(happened);
        Step();
    }
}
