/*
 * Tracks one rumble's time and works out what it gives to each motor. The manager calls Advance
 * once a frame and then ShareOf for each motor, which scales the definition's amplitudes by Reach,
 * the curve and the duration. The shares are added as VibrationData, whose Level is what the motor
 * finally gets.
 */
namespace Dravenkolis.Controls;

/// <summary>A rumble under way.</summary>
internal sealed class RumblePlayingData(RumbleType type, RumbleDefinition definition, Entity? target, float timer)
{
    public bool playing = true;

    public RumbleType Type => type;

    public void Advance(float seconds)
    {
        timer += seconds;
        playing = timer < definition.pcDuration;
    }

    public VibrationData ShareOf(int motor)
    {
        if (!playing || Reach(motor) is not { } reach)
            return default;
        // With a reach of 1, a curve at 1, a duration of 0.5 and amplitudes of 1 and 0.5, the
        // level is 0.5 and the share is 0.5 low and 0.25 high.
        float level = reach * definition.amplitudeCurve.Evaluate(timer / definition.pcDuration) * definition.pcDuration;
        return new(level * definition.amplitudeLow, level * definition.amplitudeHigh, definition.pcDuration - timer);
    }

    /// <summary>How much of the source gets to a motor; null when it is not that motor's.</summary>
    private float? Reach(int motor)
    {
        // A rumble without a target, or whose target is gone, is felt in full by every motor,
        // including those past the first two.
        if (!target.Exists())
            return 1;

        var (nearness, pan) = (1f, 0f);
        if (Camera.Main is { } camera)
        {
            // With limits of 20 and 100, a source 60 away gives 1 - 0.5 = 0.5.
            nearness =
                1
                - Maths.InverseLerp(
                    definition.minDist,
                    definition.maxDist,
                    Vector3.Distance(camera.Entity.Position, target.Position)
                );
            pan = Maths.Clamp01(camera.WorldToViewportPoint(target.Position).X);
        }

        Curve? panning = motor switch
        {
            0 => definition.leftPanningAmount,
            1 => definition.rightPanningAmount,
            _ => null,
        };
        // A missing or empty curve, or a place outside its span, gives null, and so does any motor
        // but 0 and 1.
        return panning?.Keys is [var first, ..] && pan >= first.Time && pan <= panning.Duration
            ? nearness * panning.Evaluate(pan)
            : null;
    }
}

/// <summary>What one motor is asked for in a frame.</summary>
internal readonly record struct VibrationData(float AmplitudeLow, float AmplitudeHigh, float Duration)
{
    /// <summary>
    /// The larger amplitude counts, not their sum, and overlapping rumbles are capped: 0.7 + 0.6
    /// gives 1.
    /// </summary>
    public float Level => Maths.Clamp01(Math.Max(AmplitudeLow, AmplitudeHigh));

    public static VibrationData operator +(VibrationData a, VibrationData b) =>
        new(a.AmplitudeLow + b.AmplitudeLow, a.AmplitudeHigh + b.AmplitudeHigh, Math.Max(a.Duration, b.Duration));
}
