namespace Quenvar.Sounds;

/// <summary>A stereo recording. On a loop, whatever rings past the end comes round to the start, so there is no seam.</summary>
sealed class Tape(double seconds, bool isLoop)
{
    public const int Rate = 48_000;

    // Leaves room for the overshoot that encoding adds.
    const double HighestPeak = 0.8;

    public Vector2[] Samples { get; } = new Vector2[(int)(seconds * Rate)];
    public double Seconds => seconds;
    public bool IsLoop => isLoop;
    public double Peak => Samples.Max(sample => Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y)));

    /// <summary>The mean level in decibels: of the whole of a long recording, of the loudest tenth of a second otherwise.</summary>
    public double Loudness =>
        10
        * Math.Log10(
            Samples
                .Chunk(seconds > 5 ? Samples.Length : Rate / 10)
                .Max(part => part.Average(sample => sample.LengthSquared() / 2))
        );

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Play(double start, Sound sound, double gain = 1, double pan = 0)
    {
        var angle = (pan + 1) * Math.PI / 4;
        var sides = new Vector2((float)(gain * Math.Cos(angle)), (float)(gain * Math.Sin(angle)));
        var first = (int)(start * Rate);
        for (var index = 0; index < sound.Seconds * Rate && (isLoop || first + index < Samples.Length); index++)
            Samples[(first + index) % Samples.Length] += sides * (float)sound.At((double)index / Rate);
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another, from left to right.</summary>
    public void Run(double start, double step, Instrument instrument, string notes, double gain = 1)
    {
        var names = notes.Split(' ');
        foreach (var (index, name) in names.Index())
            Play(
                start + index * step,
                instrument(Sources.Hertz(name), step),
                gain,
                0.6 * (index + 0.5) / names.Length - 0.3
            );
    }

    /// <summary>Brings it to a loudness, or as near as its peaks allow, and lets anything but a loop end in silence.</summary>
    public Tape Master(double loudness)
    {
        var gain = Math.Min(Math.Pow(10, (loudness - Loudness) / 20), HighestPeak / Peak);
        var fade = Math.Min(seconds / 3, 2) * Rate;
        for (var index = 0; index < Samples.Length; index++)
            Samples[index] *= (float)(gain * (isLoop ? 1 : Math.Min((Samples.Length - 1 - index) / fade, 1)));
        return this;
    }
}
