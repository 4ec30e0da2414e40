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

    public void Unplug() => game.Send(new PadUnplugged(device));
}
