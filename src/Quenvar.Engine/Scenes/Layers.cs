namespace Quenvar.Engine;

/// <summary>
/// An entity lies on one layer; cameras, lights and ray casts take a mask of several. The game names its own in a
/// <see cref="LayerTable"/>.
/// </summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,
    Interface = 2,
    All = ~0,
}
