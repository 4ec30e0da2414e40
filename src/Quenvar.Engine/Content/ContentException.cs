namespace Quenvar.Engine;

public readonly record struct ContentLocation(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}

public sealed record ContentFault(ContentLocation Location, string Message)
{
    public override string ToString() => $"{Location}: {Message}";
}

/// <summary>Content that cannot be loaded, with every fault found in it.</summary>
public sealed class ContentException(params IReadOnlyList<ContentFault> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<ContentFault> Faults { get; } = faults;
}
