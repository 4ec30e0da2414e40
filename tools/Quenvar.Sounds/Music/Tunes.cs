/*
 * Holds the melodies and chords of the music as text, which Arrangement.Record reads through
 * Notation when a piece is recorded. Each tune has two strains, A and B, that an arrangement
 * repeats in the order its form gives. The text is not checked when the fields are set: a wrong
 * note length or an unknown chord throws a FormatException only once a piece using that strain is
 * recorded.
 */
namespace Quenvar.Sounds;

/// <summary>Eight bars: a chord for each, and the melody with "|" between them.</summary>
sealed record Strain(string Chords, string Melody);

/// <summary>
/// Beats is the length of every bar in both strains, and the lengths in a bar must add up to it
/// exactly: "B5:1.5 A5:.5 F#5" is 1.5 + 0.5 + 1 = 3. The sum is compared with ==, which holds for
/// the whole and half beats used here but may not for thirds. A value of 6 also makes the ticking
/// fall on every third beat instead of each one.
/// </summary>
sealed record Tune(int Beats, Strain A, Strain B);

/// <summary>
/// Keep eight chords and eight bars in each strain, with a single space between chords. The two
/// lists are paired until the shorter one ends, so a missing bar raises no error but brings the
/// next strain in early. A note ends in a one-digit octave, and without a colon it lasts one beat.
/// Where a melody is joined from two strings, the first ends in "| " to keep the bars apart. Chords
/// may be major, "m", "sus", "maj7" or "m7".
/// </summary>
static class Tunes
{
    /// <summary>The game's theme, a waltz in D.</summary>
    public static readonly Tune Apprentice = new(
        3,
        new(
            "D Bm G A D F#m Gmaj7 Asus",
            "F#5:2 A5 | B5:1.5 A5:.5 F#5 | G5 B5 D6 | C#6:2 A5 | F#5:2 A5 | C#6:1.5 B5:.5 A5 | B5 G5 F#5 | E5:3"
        ),
        new(
            "G A F#m Bm Em G A D",
            "D6:2 B5 | C#6 E6 C#6 | A5:2 F#5 | B5:1.5 C#6:.5 D6 | E6 B5 G5 | D6:1.5 B5:.5 G5 | A5 G5 E5 | D5:3"
        )
    );

    /// <summary>In G.</summary>
    public static readonly Tune Terraces = new(
        4,
        new(
            "G Em7 Cmaj7 D G Bm Cmaj7 Dsus",
            "B4 D5 A5:1.5 G5:.5 | E5:3 D5 | E5 G5 B5:1.5 G5:.5 | A5:3 - | B4 D5 A5:1.5 G5:.5 | F#5:2 B5 D6 | B5:1.5 G5:.5 E5 G5 | A5:4"
        ),
        new(
            "Em C G D Am7 Cmaj7 D G",
            "B5:1.5 A5:.5 G5 B5 | E6:2 C6:2 | D6:1.5 B5:.5 G5 B5 | A5:3 F#5 | E5 A5 C6:1.5 B5:.5 | G5:2 E5 G5 | F#5 A5 D5 F#5 | G5:4"
        )
    );

    /// <summary>In F, with a raised fourth.</summary>
    public static readonly Tune Gardens = new(
        4,
        new(
            "F G Am F Dm Bb C Csus",
            "A5 C6 F6:1.5 E6:.5 | D6 B5 G5:2 | A5:.5 B5:.5 C6 E6 C6 | A5:3 - | F5 A5 D6:1.5 C6:.5 | Bb5 D6 F6 D6 | E6:1.5 D6:.5 C6 G5 | C6:3 -"
        ),
        new(
            "Bb C Am7 Dm Gm Bbmaj7 C F",
            "D6:2 F6 D6 | E6:2 G5 C6 | C6:1.5 A5:.5 E5 G5 | A5:.5 G5:.5 F5 D5:2 | G5 Bb5 D6:1.5 C6:.5 | A5:2 F5 D5 | E5 G5 C6 E5 | F5:4"
        )
    );

    /// <summary>A rocking tune in E dorian.</summary>
    public static readonly Tune Waterworks = new(
        6,
        new(
            "Em A Em D G A Bm Em",
            "E5:2 G5 B5:2 A5 | C#6:3 A5:3 | B5:2 G5 E5:2 G5 | F#5:5 - | G5:2 B5 D6:2 B5 | E6:2 C#6 A5:3 | B5:2 F#5 D5:2 F#5 | E5:6"
        ),
        new(
            "G D A Em Cmaj7 D Bm7 Bsus",
            "D6:3 B5 A5 G5 | A5:3 F#5:2 A5 | C#6:2 E6 C#6:2 A5 | B5:6 | E6:3 C6 B5 G5 | A5:2 D6 A5:2 F#5 | D5:2 F#5 A5:3 | B5:5 -"
        )
    );

    /// <summary>A nocturne in C minor.</summary>
    public static readonly Tune Library = new(
        4,
        new(
            "Cm Abmaj7 Fm G Cm Eb Fm7 G",
            "G5:2 Eb5 D5:.5 Eb5:.5 | C6:3 G5 | Ab5:1.5 G5:.5 F5 C5 | D5:3 - | G5:2 Eb5 G5:.5 C6:.5 | Eb6:2 Bb5:2 | C6 Ab5 F5 Eb5 | D5:2 B4:2"
        ),
        new(
            "Ab Bb Ebmaj7 Cm Fm Ab Gsus Cm",
            "Eb5 Ab5 C6:2 | D6:1.5 C6:.5 Bb5 F5 | G5 Bb5 D6:2 | Eb6:3 C6 | F6:2 C6 Ab5 | Eb6:1.5 C6:.5 Ab5:2 | G5 F5 D5:2 | C5:4"
        )
    );

    /// <summary>In A, with the tread of gears.</summary>
    public static readonly Tune Clockwork = new(
        4,
        new(
            "A E F#m D A C#m D E",
            "E5:.5 A5:.5 C#6 B5:.5 A5:.5 E6 | B5:1.5 G#5:.5 E5:2 | F#5:.5 A5:.5 C#6 B5:.5 A5:.5 F#6 | D6:3 - | "
                + "E6 C#6:.5 A5:.5 E5 A5 | G#5 C#6 E6:2 | F#6 D6:.5 A5:.5 F#5 A5 | B5:3 -"
        ),
        new(
            "Dmaj7 E C#m7 F#m Bm7 D Esus A",
            "F#5:2 A5 C#6 | B5:2 G#5 B5 | E6:2 C#6 B5 | A5:3 F#5 | D6 C#6 B5 F#5 | A5 D6 F#6:2 | E6:2 B5:2 | A5:4"
        )
    );

    /// <summary>A chase in D minor.</summary>
    public static readonly Tune Escape = new(
        4,
        new(
            "Dm Dm Bb A Dm F Gm A",
            "D5:.5 F5:.5 A5 - G5:.5 F5:.5 | A5 D6 A5 - | Bb5:.5 A5:.5 F5 D5 F5 | E5:2 C#5 - | "
                + "D5:.5 F5:.5 A5 - G5:.5 F5:.5 | A5 C6 F6 - | D6:.5 C6:.5 Bb5 G5 Bb5 | A5:3 -"
        ),
        new(
            "Gm Dm Bb F Gm Bb Asus A",
            "Bb5:3 D6 | A5:3 F5 | F5 Bb5 D6 F6 | C6:4 | D6:2 Bb5 G5 | F5:2 Bb5 D6 | E6:2 D6:2 | C#6:2 A5 E5"
        )
    );

    /// <summary>The theme's shadow, in B minor.</summary>
    public static readonly Tune Alley = new(
        3,
        new(
            "Bm Gmaj7 Em F# Bm D Em7 F#sus",
            "D5:2 F#5 | G5:1.5 F#5:.5 D5 | E5 G5 B5 | A#5:2 F#5 | D5:2 F#5 | A5:1.5 G5:.5 F#5 | G5 E5 D5 | C#5:3"
        ),
        new("Em A D G Em G F# Bm", "B5:2 G5 | A5:3 | F#5:2 D5 | G5:3 | B5 G5 E5 | D5:3 | F#5 E5 C#5 | B4:3")
    );
}
