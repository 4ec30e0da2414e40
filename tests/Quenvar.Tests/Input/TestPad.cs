namespace Quenvar.Tests;

/// <summary>A scripted pad, plugged in by <see cref="TestGame.ConnectPad"/>.</summary>
public sealed class TestPad(TestGame game, Pad device)
{
    public Pad Device => device;

    public void Hold(PadButton button) => game.Send(new PadButtonChanged(device, button, true));

    public void Release(PadButton button) => game.Send(new PadButtonChanged(device, button, false));

    public void Press(PadButton button, float seconds = 0)
    {
        Hold(button);
        game.RunFor(seconds);
        Release(button);
    }

    /// <summary>The stick stays where it is put.</summary>
    public void LeftStick(float x, float y) =>
        game.Send(new PadAxisMoved(device, PadAxis.LeftX, x), new PadAxisMoved(device, PadAxis.LeftY, y));

    public void RightStick(float x, float y) =>
        game.Send(new PadAxisMoved(device, PadAxis.RightX, x), new PadAxisMoved(device, PadAxis.RightY, y));

    /// <summary>Holds the left stick for a time, and lets the cursor settle.</summary>
    public void Push(float x, float y, float seconds)
    {
        LeftStick(x, y);
        game.RunFor(seconds);
        LetGo();
    }

    /// <summary>Steers the console cursor to a point of the screen with the left stick, and lets it settle.</summary>
    public void PointAt(Vector2 point)
    {
        UIConsoleCursor cursor = InputChecker.ConsoleCursor!;
        game.RunUntil(() =>
        {
            Vector2 way = point - cursor.cursorPosition;
            float share = Math.Clamp(way.Length() / InputChecker.Instance!.CursorMoveSpeed, 0.01f, 1);
            Vector2 tilt =
                (way == Vector2.Zero ? Vector2.UnitX : way.Normalized()) * float.Lerp(Pad.DeadZone, 1, share);
            Input.Post(new PadAxisMoved(device, PadAxis.LeftX, tilt.X));
            Input.Post(new PadAxisMoved(device, PadAxis.LeftY, tilt.Y));
            return way.Length() < 1 && cursor.isConsoleCursorVisible;
        });
        LetGo();
    }

    public void Unplug() => game.Send(new PadUnplugged(device));

    private void LetGo()
    {
        LeftStick(0, 0);
        game.Step(4);
    }
}
