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

    /// <summary>Colliders that stop sight in both worlds, and in one of them alone.</summary>
    Obstacle = 32,
    NormalObstacle = 64,
    PlanObstacle = 128,
    All = ~0,
}
