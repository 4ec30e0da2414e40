namespace Quenvar.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>One finger. It is listed from the frame in which it lands to the frame in which it lifts.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

internal sealed class Touchscreen
{
    public List<Touch> Touches { get; } = [];

    public void BeginFrame()
    {
        Touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };
    }

    /// <summary>Refuses a change that would hide this frame's phase of the finger from the game.</summary>
    public bool TrySet(int fingerId, TouchPhase phase, Vector2 position)
    {
        int index = Touches.FindIndex(touch => touch.FingerId == fingerId);
        if (index < 0)
        {
            if (phase == TouchPhase.Began)
                Touches.Add(new(fingerId, position, Vector2.Zero, phase));
            return true;
        }

        Touch old = Touches[index];
        if (old.Phase != TouchPhase.Stationary && !(old.Phase == TouchPhase.Moved && phase == TouchPhase.Moved))
            return false;
        Touches[index] = new(fingerId, position, old.Delta + position - old.Position, phase);
        return true;
    }
}
