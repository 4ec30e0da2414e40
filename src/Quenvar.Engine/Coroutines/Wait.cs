namespace Quenvar.Engine;

/// <summary>What a coroutine yields. A wait that is already over costs no frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);
    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static implicit operator Wait(Coroutine? coroutine) => new(WaitKind.Coroutine, subject: coroutine);

    /// <summary>Scaled seconds, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Runs another routine as a part of this one: it stops when this one does.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(WaitKind.Inner, subject: routine);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    FixedStep,
    Seconds,
    Until,
    While,
    Coroutine,
    Inner,
}
