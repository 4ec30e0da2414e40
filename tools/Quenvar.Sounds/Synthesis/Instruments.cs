/*
 * Builds notes and noises out of the tones, struck modes and filtered air in Sources, then shapes
 * their loudness over time. The methods that take a frequency and a length match Instrument, so
 * Tape.Run can play them, passing its step as the length. Several ring on beyond that length, so
 * that notes in a run overlap. Each call returns a new Sound with its own phase and noise state,
 * to be played once.
 */
using static Quenvar.Sounds.Sources;

namespace Quenvar.Sounds;

delegate Sound Instrument(double hertz, double seconds);

static class Instruments
{
    /// <summary>
    /// A half-second note rings for 2.2 seconds, and none for more than 3.2. The mode at 1.003
    /// beats against the first, three times a second at 1000 Hz.
    /// </summary>
    public static Sound MusicBox(double hertz, double seconds) =>
        Modes(
            hertz,
            Math.Min(seconds * 2 + 1.2, 3.2),
            (1, 1, 1),
            (1.003, 0.2, 0.8),
            (2, 0.14, 0.5),
            (5.9, 0.1, 0.1),
            (9.1, 0.04, 0.04)
        );

    /// <summary>
    /// The mode an octave below the note is quiet but rings longest.
    /// </summary>
    public static Sound Bell(double hertz, double seconds) =>
        Modes(
            hertz,
            seconds + 2,
            (0.5, 0.25, 1),
            (1, 1, 0.9),
            (1.004, 0.3, 0.9),
            (2, 0.35, 0.6),
            (3.01, 0.2, 0.35),
            (4.2, 0.1, 0.2)
        );

    public static Sound Marimba(double hertz, double seconds) =>
        Modes(hertz, Math.Min(seconds + 0.7, 1.4), (1, 1, 1), (3.98, 0.25, 0.25), (9.9, 0.05, 0.08));

    public static Sound Harp(double hertz, double seconds) =>
        Modes(
            hertz,
            Math.Min(seconds * 2 + 1.5, 3),
            (1, 1, 1),
            (2, 0.45, 0.6),
            (3.003, 0.22, 0.4),
            (4.008, 0.1, 0.25),
            (5.015, 0.05, 0.15)
        );

    /// <summary>
    /// The vibrato takes a third of a second to reach its full depth, so a note starts steady.
    /// </summary>
    public static Sound Flute(double hertz, double seconds) =>
        (
            Tone(seconds + 0.12, Vibrato(_ => hertz, 4.8, 0.004), 0.55, 0.13, 0.06, 0.015)
            + Air(seconds + 0.12, 6, hertz * 2) * 0.03
        ).Eased(0.09, 0.2);

    /// <summary>
    /// The two detuned voices beat slowly: for 440 Hz they lie at 438.9 and 441.1, which is 2.2
    /// beats a second.
    /// </summary>
    public static Sound Pad(double hertz, double seconds) =>
        (Bowed(hertz * 0.9975, seconds + 1) + Bowed(hertz * 1.0025, seconds + 1) * 0.7).Eased(0.9, 1.2);

    /// <summary>
    /// The decay leaves a third of the level after one second.
    /// </summary>
    public static Sound Bass(double hertz, double seconds) =>
        Tone(seconds + 0.15, _ => hertz, 1, 0.4, 0.12).Shaped(time => Math.Exp(-1.1 * time)).Eased(0.015, 0.2);

    /// <summary>A knock on wood, such as a clock's tick.</summary>
    public static Sound Knock(double hertz, double seconds) =>
        Modes(hertz, seconds, (1, 1, 1), (1.59, 0.5, 0.6), (2.74, 0.3, 0.35))
        + Air(0.02, 1, hertz * 2).Struck(0.0005) * 0.35;

    /// <summary>
    /// The pitch drops fast, then settles: a 100 Hz thud passes 170, 100, 85 and 80 Hz at equal
    /// steps of time.
    /// </summary>
    public static Sound Thud(double hertz, double seconds) =>
        Tone(seconds, Glide(seconds, hertz * 1.7, hertz, hertz * 0.85, hertz * 0.8), 1, 0.3, 0.1).Struck()
        + Air(seconds / 2, 0.8, hertz * 5).Struck() * 0.3;

    public static Sound Drip(double hertz, double seconds) =>
        Tone(seconds, Glide(seconds, hertz, hertz * 1.9)).Struck(0.004);

    /// <summary>A hollow "ooh" that follows a line of pitches.</summary>
    public static Sound Moan(double seconds, params double[] pitches) =>
        (
            Tone(seconds, Vibrato(Glide(seconds, pitches), 6.5, 0.02), 1, 0.3, 0.08)
            + Tone(seconds, Vibrato(Glide(seconds, [.. pitches.Select(pitch => pitch * 1.012)]), 5.1, 0.02)) * 0.5
            + Air(seconds, 8, [.. pitches.Select(pitch => pitch * 2)]) * 0.3
        ).Eased(seconds / 6, seconds / 2);

    static Sound Bowed(double hertz, double seconds) => Tone(seconds, _ => hertz, 0.5, 0.22, 0.11, 0.05, 0.025);
}
