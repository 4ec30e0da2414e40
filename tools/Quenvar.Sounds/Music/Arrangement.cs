namespace Quenvar.Sounds;

/// <summary>A tune as it is played.</summary>
/// <param name="Form">
/// A letter for each strain in turn: "A" and "B" with the lead, "a" and "b" answered by the second voice an octave
/// down, "F" and "G" with both, and "-" for A's chords alone.
/// </param>
sealed record Arrangement(Tune Tune, double BeatsPerMinute, string Form)
{
    const double Loudness = -19;
    const double LastRing = 6;

    public Instrument Lead { get; init; } = Instruments.MusicBox;
    public Instrument Second { get; init; } = Instruments.Flute;
    public Instrument Broken { get; init; } = Instruments.Harp;

    /// <summary>One bar of the broken chord, evenly spread: digits count its notes upwards and "." is a rest.</summary>
    public string Pattern { get; init; } = "0123";
    public int BassNotes { get; init; } = 1;
    public double Tick { get; init; } = 0.05;
    public bool IsLoop { get; init; } = true;

    double Beat => 60 / BeatsPerMinute;
    double BarSeconds => Tune.Beats * Beat;

    public Tape Record()
    {
        var tape = new Tape(Form.Length * 8 * BarSeconds + (IsLoop ? 0 : LastRing), IsLoop);
        var touch = new Random(1);
        var time = 0.0;
        foreach (var letter in Form)
        {
            var strain = letter is 'B' or 'b' or 'G' ? Tune.B : Tune.A;
            foreach (var (chord, bar) in strain.Chords.Split(' ').Zip(strain.Melody.Split('|')))
            {
                Accompany(tape, time, chord, touch);
                if (char.IsUpper(letter))
                    Sing(tape, time, bar, Lead, 0, 0.5, touch);
                if (char.IsLower(letter) || letter is 'F' or 'G')
                    Sing(tape, time, bar, Second, -12, char.IsLower(letter) ? 0.42 : 0.26, touch);
                time += BarSeconds;
            }
        }

        Reverb.Apply(tape, 2.8, 0.3);
        return tape.Master(Loudness);
    }

    /// <summary>The first pitch of that class at or above a floor.</summary>
    static int Above(int floor, int pitchClass) => floor + ((pitchClass - floor) % 12 + 12) % 12;

    /// <summary>No two notes are struck quite alike.</summary>
    static double Uneven(Random touch) => 0.85 + 0.15 * touch.NextDouble();

    void Sing(Tape tape, double time, string bar, Instrument voice, int shift, double gain, Random touch)
    {
        foreach (var (start, pitch, beats) in Notation.Bar(bar, Tune.Beats))
            tape.Play(
                time + start * Beat,
                voice(Sources.Hertz(pitch + shift), beats * Beat),
                gain * Uneven(touch),
                shift == 0 ? 0.15 : -0.15
            );
    }

    void Accompany(Tape tape, double time, string chord, Random touch)
    {
        var (root, steps) = Notation.Chord(chord);

        // Held inside one octave, the pad's voices move by the least distance from chord to chord.
        foreach (var (index, step) in steps.Index())
            tape.Play(
                time,
                Instruments.Pad(Sources.Hertz(Above(55, root + step)), BarSeconds),
                0.075,
                index % 2 == 0 ? -0.6 : 0.6
            );

        for (var note = 0; note < BassNotes; note++)
        {
            var bass = Instruments.Bass(Sources.Hertz(Above(38, root) + note % 2 * 7), BarSeconds / BassNotes);
            tape.Play(time + note * BarSeconds / BassNotes, bass, note == 0 ? 0.24 : 0.16);
        }

        var slot = BarSeconds / Pattern.Length;
        foreach (var (index, digit) in Pattern.Index().Where(entry => entry.Item != '.'))
        {
            var place = digit - '0';
            var pitch = Above(50, root) + steps[place % steps.Length] + place / steps.Length * 12;
            tape.Play(
                time + index * slot + 0.008 * touch.NextDouble(),
                Broken(Sources.Hertz(pitch), slot),
                0.17 * Uneven(touch),
                0.2 * place - 0.5
            );
        }

        for (var beat = 0; beat < Tune.Beats; beat += Tune.Beats == 6 ? 3 : 1)
            tape.Play(time + beat * Beat, Instruments.Knock(beat % 2 == 0 ? 1250 : 960, 0.06), Tick, 0.45);
    }
}
