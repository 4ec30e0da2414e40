namespace Quenvar.Sounds;

/// <summary>Reads notes ("F#5", "Bb4:1.5", "-" for a rest) and chords ("D", "F#m", "Gmaj7", "Asus").</summary>
static class Notation
{
    public static int Pitch(string note) => PitchClass(note[..^1]) + 12 * (note[^1] - '0' + 1);

    /// <summary>The notes of one bar, with their starts and lengths in beats.</summary>
    public static List<(double Start, int Pitch, double Beats)> Bar(string bar, int beats)
    {
        List<(double, int, double)> notes = [];
        double start = 0;
        foreach (var written in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = written.Split(':');
            var length = parts.Length > 1 ? double.Parse(parts[1]) : 1;
            if (parts[0] != "-")
                notes.Add((start, Pitch(parts[0]), length));
            start += length;
        }

        return start == beats ? notes : throw new FormatException($"The bar '{bar}' is not {beats} beats long.");
    }

    /// <summary>A chord's root, from 0 for C, and the semitones of its notes above that.</summary>
    public static (int Root, int[] Steps) Chord(string name)
    {
        var rootLength = name is [_, '#' or 'b', ..] ? 2 : 1;
        int[] steps = name[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "maj7" => [0, 4, 7, 11],
            "m7" => [0, 3, 7, 10],
            _ => throw new FormatException($"Unknown chord '{name}'."),
        };
        return (PitchClass(name[..rootLength]), steps);
    }

    static int PitchClass(string name) =>
        "C D EF G A B".IndexOf(name[0])
        + (
            name is [_, '#'] ? 1
            : name is [_, 'b'] ? -1
            : 0
        );
}
