/*
 * Lists the pieces of music, each a tune from Tunes with a speed, an order of strains and a choice
 * of instruments. Piece wraps the arrangement's Record method in a recipe, so nothing is
 * synthesised while the list is built. The hubs of chapters 2 to 5 go through InTheClockRoom,
 * which gives the chapter tunes one common slow setting.
 */
using static Quenvar.Sounds.Instruments;

namespace Quenvar.Sounds;

/// <summary>
/// Each letter of a form lasts eight bars, which sets the length of a piece. "ABaG" in three beats
/// at 88 a minute is 4 * 8 * 3 = 96 beats, or about 65 seconds. The two credits pieces do not loop
/// and get 6 seconds more for the last notes to ring.
/// </summary>
static class Soundtrack
{
    /// <summary>
    /// A pattern's characters share the bar evenly, so its length sets the rhythm: "023432" gives a
    /// bar of six beats one note a beat. Digits past the chord's last note start again an octave
    /// higher; on a triad, 3 is the root and 4 the third, each an octave up.
    /// </summary>
    public static IEnumerable<Recipe> All =>
        [
            Piece("hub_chapter_1", new(Tunes.Apprentice, 88, "ABaG") { Pattern = "0.2342" }),
            Piece(
                "escape",
                new(Tunes.Escape, 126, "-AbFG")
                {
                    Lead = Marimba,
                    Broken = Marimba,
                    Pattern = "02023202",
                    BassNotes = 4,
                    Tick = 0.09,
                }
            ),
            Piece("alley", new(Tunes.Alley, 62, "Ab") { Pattern = "0..2..", Tick = 0.07 }),
            Piece("terraces", new(Tunes.Terraces, 80, "A-bG") { Pattern = "0.2.3.2." }),
            Piece(
                "gardens",
                new(Tunes.Gardens, 92, "a-BFb")
                {
                    Broken = Marimba,
                    Pattern = "0.23.42.",
                    BassNotes = 2,
                }
            ),
            Piece(
                "waterworks",
                new(Tunes.Waterworks, 168, "-AbaG")
                {
                    Lead = Marimba,
                    Pattern = "023432",
                    BassNotes = 2,
                }
            ),
            Piece("library", new(Tunes.Library, 68, "A-bB") { Second = Harp, Pattern = "0.23..4." }),
            Piece(
                "clockwork",
                new(Tunes.Clockwork, 104, "-AbFG")
                {
                    Broken = Marimba,
                    Pattern = "02324232",
                    BassNotes = 4,
                    Tick = 0.09,
                }
            ),
            Piece("hub_chapter_2", InTheClockRoom(Tunes.Gardens, 74)),
            Piece("hub_chapter_3", InTheClockRoom(Tunes.Waterworks, 120)),
            Piece("hub_chapter_4", InTheClockRoom(Tunes.Library, 60)),
            Piece("hub_chapter_5", InTheClockRoom(Tunes.Clockwork, 78)),
            Piece(
                "hub_ending",
                new(Tunes.Apprentice, 72, "FG")
                {
                    Lead = Bell,
                    Pattern = "023432",
                    Tick = 0.08,
                }
            ),
            Piece("credits", new(Tunes.Apprentice, 96, "aBFbFG") { Pattern = "023453", IsLoop = false }),
            Piece(
                "credits_th",
                new(Tunes.Apprentice, 96, "AbFBFG")
                {
                    Lead = Marimba,
                    Broken = MusicBox,
                    Pattern = "023453",
                    IsLoop = false,
                }
            ),
        ];

    /// <summary>The hub remembers each chapter's tune slowly, on the music box.</summary>
    static Arrangement InTheClockRoom(Tune tune, double beatsPerMinute) =>
        new(tune, beatsPerMinute, "AB")
        {
            Broken = MusicBox,
            Pattern = tune.Beats == 6 ? "0.23.2" : "0232",
            Tick = 0.08,
        };

    /// <summary>
    /// Recipes are named by this prefix and the piece's name, so two pieces must not share a name.
    /// </summary>
    static Recipe Piece(string name, Arrangement arrangement) => new("music/" + name, arrangement.Record);
}
