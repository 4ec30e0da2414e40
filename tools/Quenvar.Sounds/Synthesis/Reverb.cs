namespace Quenvar.Sounds;

/// <summary>A room: eight delay lines that feed each other and lose their highs as they go.</summary>
static class Reverb
{
    static readonly int[] Delays = [1153, 1523, 1871, 2213, 2633, 3049, 3467, 4021];

    /// <param name="decay">The seconds in which the room falls by 60 decibels.</param>
    public static void Apply(Tape tape, double decay, double amount)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var losses = Array.ConvertAll(Delays, delay => (float)Math.Pow(0.001, delay / (decay * Tape.Rate)));
        var dulled = new float[Delays.Length];
        var samples = tape.Samples;

        // A loop's end is run through the room first, so that its start already holds the end's echo.
        var lead = tape.IsLoop ? Math.Min((int)(decay * Tape.Rate), samples.Length) : 0;
        for (var step = 0; step < lead + samples.Length; step++)
        {
            var index = (step - lead + samples.Length) % samples.Length;
            var sum = 0f;
            var wet = Vector2.Zero;
            for (var line = 0; line < lines.Length; line++)
            {
                dulled[line] += 0.55f * (lines[line][step % Delays[line]] - dulled[line]);
                sum += dulled[line];
                wet[line % 2] += line % 4 < 2 ? dulled[line] : -dulled[line];
            }

            for (var line = 0; line < lines.Length; line++)
                lines[line][step % Delays[line]] =
                    (dulled[line] - sum * 2 / lines.Length + samples[index][line % 2]) * losses[line];
            if (step >= lead)
                samples[index] += wet * (float)(amount / 2);
        }
    }
}
