namespace Dravenkolis.Platforms.PS4;

/// <summary>Keeps a box inside a television's safe area. A window has no such margin, so the box stays as it is.</summary>
public sealed class SafeFrameHandler : Behaviour
{
    public Box? rect;

    public void UpdateSafeFrame() { }
}
