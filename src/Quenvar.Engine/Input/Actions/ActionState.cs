namespace Quenvar.Engine;

/// <summary>An action in this frame, read as a button or as an axis from -1 to 1.</summary>
public readonly record struct ActionState(bool WentDown, bool IsHeld, bool WentUp, float Value)
{
    /// <summary>Two controls as one: it is let go when the last of them is, and opposite pushes cancel.</summary>
    public static ActionState operator |(ActionState a, ActionState b)
    {
        bool isHeld = a.IsHeld || b.IsHeld;
        return new(
            a.WentDown || b.WentDown,
            isHeld,
            !isHeld && (a.WentUp || b.WentUp),
            Math.Clamp(a.Value + b.Value, -1, 1)
        );
    }
}
