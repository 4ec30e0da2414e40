/*
 * Compares floats by their distance, for values that rounding may keep from being exactly equal.
 * Near and far are both strict, so a difference of exactly the given distance is neither.
 */
namespace Dravenkolis.Utils;

public static class DKUtils
{
    /// <summary>Unlike <see cref="IsValueNear"/>, this includes the bounds.</summary>
    public static bool IsValueAlmost(float source, float compareAgainst, float accuracy) =>
        source - accuracy <= compareAgainst && compareAgainst <= source + accuracy;

    public static bool IsValueFar(float in1, float in2, float distance) => MathF.Abs(in1 - in2) > distance;

    public static bool IsValueNear(float in1, float in2, float distance) => MathF.Abs(in1 - in2) < distance;
}
