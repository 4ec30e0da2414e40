namespace Quenvar.Sounds;

/// <summary>The raw material: tones and noise.</summary>
static class Sources
{
    /// <summary>The frequency of a note such as "F#5".</summary>
    public static double Hertz(string note) => Hertz(Notation.Pitch(note));

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    /// <summary>Passes through evenly spaced frequencies, evenly in pitch.</summary>
    public static Func<double, double> Glide(double seconds, params double[] stops) =>
        time =>
        {
            var place = Math.Clamp(time / seconds, 0, 0.9999) * (stops.Length - 1);
            return stops[(int)place] * Math.Pow(stops[(int)place + 1] / stops[(int)place], place % 1);
        };

    public static Func<double, double> Vibrato(Func<double, double> hertz, double rate, double depth) =>
        time => hertz(time) * (1 + depth * Math.Min(time * 3, 1) * Math.Sin(Math.Tau * rate * time));

    /// <summary>A tone with the given strengths of its harmonics; a sine if none are given.</summary>
    public static Sound Tone(double seconds, Func<double, double> hertz, params double[] harmonics)
    {
        double phase = 0;
        return new Sound(
            seconds,
            time =>
            {
                phase += Math.Tau * hertz(time) / Tape.Rate;
                var sum = harmonics.Length == 0 ? Math.Sin(phase) : 0;
                for (var index = 0; index < harmonics.Length; index++)
                    sum += harmonics[index] * Math.Sin(phase * (index + 1));
                return sum;
            }
        );
    }

    /// <summary>A struck body: each mode has a ratio to the note, a strength and a share of the ringing time.</summary>
    public static Sound Modes(double hertz, double seconds, params (double Ratio, double Gain, double Life)[] modes) =>
        modes
            .Where(mode => mode.Ratio * hertz < 14_000)
            .Select(mode => Tone(seconds * mode.Life, _ => hertz * mode.Ratio).Struck() * mode.Gain)
            .Aggregate((a, b) => a + b);

    /// <summary>Noise in a band that moves through the given centres.</summary>
    public static Sound Air(double seconds, double sharpness, params double[] centres)
    {
        var random = new Random((int)(seconds * 1000 + centres.Sum()));
        var centre = centres is [var only] ? _ => only : Glide(seconds, centres);
        return new Sound(seconds, _ => random.NextDouble() * 2 - 1).Band(centre, sharpness).Band(centre, 0.8)
            * (120 / Math.Sqrt(centres.Average()));
    }
}
