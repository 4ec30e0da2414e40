/// <summary>Something that happened in a stage, named so that music and tutorials can react to it.</summary>
public readonly record struct GameEvent(string id, object? param = null);
