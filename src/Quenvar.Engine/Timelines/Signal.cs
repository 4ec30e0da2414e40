namespace Quenvar.Engine;

/// <summary>A call that playback has reached, with the entity from which its receiver is looked up.</summary>
internal readonly record struct Signal(TimedCall Call, int Order, Entity Root);
