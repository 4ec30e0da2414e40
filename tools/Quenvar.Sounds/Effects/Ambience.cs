/*
 * Builds the looping background sounds, one recipe for each place. Place lays overlapping gusts of
 * wind on a looped tape, lets the place add its own details through a callback, and only then
 * applies the reverb and sets the level, so that wind and details share one room. Scatter and
 * Escapement are the two kinds of detail: loose random events and a steady beat.
 */
using static Quenvar.Sounds.Instruments;
using static Quenvar.Sounds.Sources;

namespace Quenvar.Sounds;

/// <summary>Loops that are short enough to be decoded whole, since they run backwards with the timeline.</summary>
static class Ambience
{
    /// <summary>
    /// Escapement starts its alternating knocks afresh at each pass of the loop, so an even number
    /// of seconds keeps high and low in turn across the seam.
    /// </summary>
    const int Seconds = 12;

    public static IEnumerable<Recipe> All =>
        [
            Place(
                "terraces",
                420,
                (tape, random) => Scatter(tape, random, 5, 0.05, pitch => Bell(1200 + 900 * pitch, 0))
            ),
            Place("gardens", 900, (tape, random) => Scatter(tape, random, 7, 0.12, Bird)),
            Place(
                "waterworks",
                1300,
                (tape, random) => Scatter(tape, random, 60, 0.14, pitch => Drip(450 + 900 * pitch, 0.09))
            ),
            Place("library", 220, (tape, random) => Scatter(tape, random, 14, 0.035, Cricket)),
            Place("clockwork", 160, (tape, _) => Escapement(tape, 4)),
            Place("clock_room", 190, (tape, _) => Escapement(tape, 1)),
        ];

    static Recipe Place(string name, double wind, Action<Tape, Random> details) =>
        new(
            "ambience/" + name,
            () =>
            {
                var tape = new Tape(Seconds, isLoop: true);
                // The wind's frequency is also the seed, so a place draws the same numbers each
                // time. The gusts and the details share the generator: one more draw in the gust
                // loop changes every scattered detail after it.
                var random = new Random((int)wind);
                for (var gust = 0; gust < Seconds; gust += 2)
                {
                    var air = Air(6, 1.4, wind * 0.7, wind * (1 + random.NextDouble() / 2), wind * 0.8).Eased(3, 3);
                    tape.Play(gust, air, 0.15 + 0.1 * random.NextDouble(), gust % 4 == 0 ? -0.6 : 0.6);
                }

                details(tape, random);
                Reverb.Apply(tape, 1.8, 0.3);
                return tape.Master(-32);
            }
        );

    static void Scatter(Tape tape, Random random, int count, double gain, Func<double, Sound> sound)
    {
        // Each event falls at random inside its own equal slot, which avoids both clumps and long
        // gaps. With a count of 5 the slots are 2.4 seconds, so the second event starts between
        // 2.4 and 4.8.
        for (var index = 0; index < count; index++)
            tape.Play(
                (index + random.NextDouble()) * Seconds / count,
                sound(random.NextDouble()),
                gain * (0.4 + random.NextDouble()),
                random.NextDouble() * 1.6 - 0.8
            );
    }

    static void Escapement(Tape tape, int beatsPerSecond)
    {
        // At 4 beats a second this makes 48 knocks with every fourth one loud; at 1 a second every
        // knock is loud.
        for (var beat = 0; beat < Seconds * beatsPerSecond; beat++)
            tape.Play(
                (double)beat / beatsPerSecond,
                Knock(beat % 2 == 0 ? 520 : 410, 0.12),
                beat % beatsPerSecond == 0 ? 0.5 : 0.18,
                beat % 2 * 0.6 - 0.3
            );
    }

    /// <summary>
    /// The pitch swings at the same 8.3 a second as the trembling, so each chirp carries the same
    /// slide.
    /// </summary>
    static Sound Bird(double pitch) =>
        Tone(0.36, time => (2600 + 1200 * pitch) * (1 + 0.2 * Math.Cos(Math.Tau * 8.3 * time)))
            .Trembling(8.3, 1)
            .Eased(0.03, 0.1);

    static Sound Cricket(double pitch) => Tone(0.25, _ => 4100 + 300 * pitch).Trembling(28, 1).Eased(0.04, 0.08);
}
