namespace Quenvar.Engine;

/// <summary>
/// One sounding of a clip. The game sets the volume and the pitch while the mixer, possibly on another thread, moves
/// the position. A voice never jumps and never starts again: its source lets it go and makes another.
/// </summary>
internal sealed class Voice(AudioClip clip, AudioGroup? group, int start)
{
    // Every change of gain is spread over about five milliseconds, so that none clicks.
    private const float GainStep = 1f / 256;

    private SampleWindow? samples;
    private double position = start;
    private float? gain = start == 0 ? null : 0;
    private (int Index, Vector2 Value) ahead = (-1, default);
    private (int Index, Vector2 Value) behind = (-1, default);

    public float Volume { get; set; }
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsReleased { get; private set; }
    public bool HasEnded { get; private set; }
    public int Position => Math.Clamp((int)position, 0, clip.SampleCount - 1);

    public void Release() => IsReleased = true;

    /// <summary>Adds the voice to a stretch of stereo output.</summary>
    public void Mix(Span<Vector2> output)
    {
        // A held sample would be a constant offset, so a voice that stands still is silent.
        float target = IsReleased || Pitch == 0 ? 0 : Volume * (group?.Gain ?? 1);
        float level = gain ?? target;
        if (level == 0 && target == 0)
        {
            Skip(output.Length);
            return;
        }

        double step = Step;
        for (int index = 0; index < output.Length && !HasEnded; index++)
        {
            level = Maths.MoveTowards(level, target, GainStep);
            output[index] += Interpolate() * level;
            Advance(step);
        }

        gain = level;
    }

    /// <summary>Moves on as <see cref="Mix"/> would, without decoding anything.</summary>
    public void Skip(int outputSamples)
    {
        gain = 0;
        Advance(Step * outputSamples);
        if (IsReleased)
            End();
    }

    public void End()
    {
        HasEnded = true;
        samples?.Dispose();
        samples = null;
    }

    private double Step => (double)Pitch * clip.SampleRate / AudioOutput.SampleRate;

    private Vector2 Interpolate()
    {
        // The two neighbours are remembered so that a stream is only ever asked for a later sample.
        samples ??= clip.OpenSamples();
        int index = Position;
        if (behind.Index != index)
        {
            behind = ahead.Index == index ? ahead : (index, samples[index]);
            int next =
                index + 1 < clip.SampleCount ? index + 1
                : Loop ? 0
                : index;
            ahead = (next, samples[next]);
        }

        return Vector2.Lerp(behind.Value, ahead.Value, (float)(position - index));
    }

    private void Advance(double distance)
    {
        position += distance;
        if (position >= 0 && position < clip.SampleCount)
            return;

        if (Loop)
            position -= Math.Floor(position / clip.SampleCount) * clip.SampleCount;
        else
            End();
    }
}
