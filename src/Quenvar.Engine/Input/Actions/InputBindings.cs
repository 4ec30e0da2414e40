namespace Quenvar.Engine;

/// <summary>The bindings file: which controls work which named action.</summary>
public sealed class InputBindings : Asset
{
    public const string ContentId = "config/input";

    public required string Player { get; init; }

    public required List<InputCategory> Categories { get; init; }
}

/// <summary>Bindings that are switched on and off together.</summary>
public sealed class InputCategory
{
    public required string Name { get; init; }

    public bool Enabled { get; init; } = true;

    public required Dictionary<string, List<InputControl>> Actions { get; init; }
}
