namespace Quenvar.Sounds;

/// <summary>A mono signal of some length. It is sampled once, in order, so it may keep state such as a phase.</summary>
readonly record struct Sound(double Seconds, Func<double, double> At)
{
    public static Sound operator +(Sound a, Sound b) =>
        new(
            Math.Max(a.Seconds, b.Seconds),
            time => (time < a.Seconds ? a.At(time) : 0) + (time < b.Seconds ? b.At(time) : 0)
        );

    public static Sound operator *(Sound sound, double gain) => sound.Shaped(_ => gain);

    public Sound Shaped(Func<double, double> envelope)
    {
        var at = At;
        return this with { At = time => at(time) * envelope(time) };
    }

    /// <summary>Rises and falls smoothly at its two ends.</summary>
    public Sound Eased(double attack, double release)
    {
        var seconds = Seconds;
        return Shaped(time => Ramp(time / attack) * Ramp((seconds - time) / release));
    }

    /// <summary>Sets in at once and dies away over its length.</summary>
    public Sound Struck(double attack = 0.002)
    {
        var seconds = Seconds;
        return Shaped(time => Math.Exp(-6 * time / seconds)).Eased(attack, seconds / 5);
    }

    public Sound Trembling(double hertz, double depth) =>
        Shaped(time => 1 - depth * (0.5 + 0.5 * Math.Sin(Math.Tau * hertz * time)));

    /// <summary>Keeps a band around a centre that may move; a higher <paramref name="sharpness"/> rings more.</summary>
    public Sound Band(Func<double, double> centre, double sharpness)
    {
        var at = At;
        double low = 0;
        double band = 0;
        return this with
        {
            At = time =>
            {
                var warp = Math.Tan(Math.PI * centre(time) / Tape.Rate);
                var passed = (band + warp * (at(time) - low)) / (1 + warp * (warp + 1 / sharpness));
                low += 2 * warp * passed;
                band = 2 * passed - band;
                return passed / Math.Sqrt(sharpness);
            },
        };
    }

    static double Ramp(double amount) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(amount, 0, 1));
}
