namespace Quenvar.Engine;

/// <summary>An entity lies on one layer; cameras, lights and ray casts take a mask of several.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,
    Normal = 2,
    Plan = 4,
    Ghost = 8,
    Interface = 16,
    All = ~0,
}
