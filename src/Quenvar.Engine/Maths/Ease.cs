/*
 * Turns a linear fraction of the way into an eased one through a single extension method. The In
 * curves have their own formulas, and their Out and InOut partners call back into those with the
 * input mirrored or doubled. Values without a case, such as Linear, return the fraction unchanged.
 */
namespace Quenvar.Engine;

/// <summary>A way from 0 to 1.</summary>
public enum Ease
{
    Linear,

    /// <summary>Holds 0 until the very end.</summary>
    Step,

    /// <summary>Sets off and arrives at rest.</summary>
    Smooth,
    /// <summary>
    /// Each In, Out and InOut trio must keep this order, since Apply subtracts one or two to reach
    /// the In curve. OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutQuint,
}

public static class Easing
{
    /// <summary>Exactly 0 at or below 0, and exactly 1 at or above 1.</summary>
    public static float Apply(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.Step => 0,
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
            Ease.InBack => t * t * (2.7f * t - 1.7f),
            Ease.OutSine or Ease.OutQuad or Ease.OutCubic or Ease.OutExpo or Ease.OutBack => 1
                - (ease - 1).Apply(1 - t),
            Ease.InOutSine or Ease.InOutQuad or Ease.InOutCubic or Ease.InOutExpo or Ease.InOutBack => t < 0.5f
                ? (ease - 2).Apply(2 * t) / 2
                : 1 - (ease - 2).Apply(2 - 2 * t) / 2,
            _ => t,
        };
}
