namespace Quenvar.Engine;

/// <summary>Random numbers that depend on nothing but what they are asked for, so pictures can be replayed.</summary>
public static class Scatter
{
    /// <summary>A number in [0, 1).</summary>
    public static float Value(int a, int b, int c = 0)
    {
        var hash = (uint)a * 0x9E3779B1u ^ (uint)b * 0x85EBCA77u ^ (uint)c * 0xC2B2AE3Du;
        hash = (hash ^ (hash >> 15) ^ 0x27D4EB2Fu) * 0x2C1B3C6Du;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39u;
        return ((hash ^ (hash >> 15)) >> 8) / (float)(1 << 24);
    }
}
