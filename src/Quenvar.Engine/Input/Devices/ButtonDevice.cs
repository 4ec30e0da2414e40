using System.Runtime.CompilerServices;

namespace Quenvar.Engine;

/// <summary>A device with a set of buttons. An edge holds for the whole frame in which it happened.</summary>
public abstract class ButtonDevice<TButton>
    where TButton : struct, Enum
{
    private static readonly int Count = Enum.GetValues<TButton>().Length;

    private readonly bool[] held = new bool[Count];
    private readonly bool[] heldBefore = new bool[Count];

    public bool IsHeld(TButton button) => held[Index(button)];

    public bool WentDown(TButton button) => held[Index(button)] && !heldBefore[Index(button)];

    public bool WentUp(TButton button) => !held[Index(button)] && heldBefore[Index(button)];

    internal bool HasEdge => !held.AsSpan().SequenceEqual(heldBefore);

    internal ActionState Read(TButton button) =>
        new(WentDown(button), IsHeld(button), WentUp(button), IsHeld(button) ? 1 : 0);

    internal virtual void BeginFrame() => held.CopyTo(heldBefore, 0);

    /// <summary>Refuses a change that would undo an edge of this frame before the game has seen it.</summary>
    internal bool TrySet(TButton button, bool isDown)
    {
        int index = Index(button);
        if (held[index] != isDown && held[index] != heldBefore[index])
            return false;
        held[index] = isDown;
        return true;
    }

    internal void ReleaseAll() => Array.Clear(held);

    private static int Index(TButton button) => Unsafe.BitCast<TButton, int>(button);
}
