/*
 * Builds the sounds of buttons, menus and selections, from a single knock to short tunes with
 * reverberation. Each entry pairs a name, a length and a loudness with a callback that plays
 * instruments onto the tape when the recipe is made. The longer flourishes also ask for a room.
 */
using static Quenvar.Sounds.Instruments;
using static Quenvar.Sounds.Recipe;
using static Quenvar.Sounds.Sources;

namespace Quenvar.Sounds;

static class InterfaceEffects
{
    public static IEnumerable<Recipe> All =>
        [
            Effect(
                "ui_button_click",
                0.35,
                -21,
                tape => tape.Play(0, Knock(1100, 0.05) * 0.5 + Marimba(Hertz("A5"), -0.4))
            ),
            Effect("ui_button_highlight", 0.2, -28, tape => tape.Play(0, Knock(1500, 0.07))),
            Effect("click_move", 0.35, -23, tape => tape.Play(0, Drip(620, 0.12) + Knock(880, 0.06) * 0.4)),
            Effect(
                "switch_char",
                0.6,
                -21,
                tape =>
                {
                    // The rush of air starts first and the two notes follow at 0.03 and 0.11,
                    // while it is still swelling.
                    tape.Play(0, Air(0.2, 2, 900, 2400).Eased(0.08, 0.1), 0.3);
                    tape.Run(0.03, 0.08, Marimba, "E5 B5");
                }
            ),
            Effect(
                "ui_stage_selection_enter",
                1.6,
                -18,
                tape =>
                {
                    tape.Play(0, Knock(480, 0.14) + Air(0.9, 2, 400, 2400).Eased(0.5, 0.35) * 0.4);
                    tape.Run(0.05, 0.07, Harp, "D4 A4 D5 E5 A5", 0.7);
                },
                room: 0.35
            ),
            Effect(
                "ui_relic_collect",
                2.4,
                -17,
                tape =>
                {
                    tape.Run(0, 0.11, MusicBox, "A5 D6 F#6 E6 A6");
                    // The notes are 0.11 apart, so the fifth starts at 4 * 0.11 = 0.44, and the
                    // bell and harp land with it.
                    tape.Play(0.44, Bell(Hertz("D6"), 0.5) + Harp(Hertz("D4"), 1), 0.6);
                },
                room: 0.4
            ),
            Effect(
                "title_press_key",
                2.2,
                -18,
                tape =>
                {
                    tape.Play(0, Knock(700, 0.1) + Bell(Hertz("D5"), 0.5));
                    // The three notes complete the D major chord over the bell's D5, the first of
                    // them 0.12 after the knock.
                    tape.Run(0.12, 0.1, MusicBox, "A5 D6 F#6", 0.5);
                },
                room: 0.4
            ),
        ];
}
