/*
 * Builds the sounds heard during a stage, in four groups that All joins into one sequence: ghosts,
 * characters, fixtures, and the larger moments of planning and clocks. Each recipe holds a
 * callback that places sounds on a tape at times in seconds. Voices and mechanisms that need
 * several steps or serve more than one recipe are built by the helpers at the end: Meow, Gate,
 * Plate and Stones. Several recipes come in opposite pairs, such as opening and closing, which
 * share a helper or mirror each other's numbers, so a change to one usually calls for a change to
 * the other.
 */
using static Quenvar.Sounds.Instruments;
using static Quenvar.Sounds.Recipe;
using static Quenvar.Sounds.Sources;

namespace Quenvar.Sounds;

static class StageEffects
{
    public static IEnumerable<Recipe> All => [.. Ghosts, .. Characters, .. Fixtures, .. Moments];

    static IEnumerable<Recipe> Ghosts =>
        [
            Effect("ghost_curious", 0.8, -20, tape => tape.Play(0, Moan(0.55, 300, 280, 330, 450)), room: 0.3),
            Effect(
                "ghost_found",
                0.9,
                -16,
                tape =>
                {
                    tape.Play(0, Moan(0.5, 380, 720, 760, 740), 0.7);
                    // The two quick notes rise from F5 to B5 under the leap of the moan from 380
                    // to 720.
                    tape.Run(0, 0.07, Marimba, "F5 B5");
                },
                room: 0.3
            ),
            Effect(
                "ghost_scan",
                1.4,
                -25,
                tape =>
                {
                    // The two moans sit on opposite sides. The second starts at 0.55, before the
                    // first has ended at 0.7, so the sound passes across without a gap.
                    tape.Play(0, Moan(0.7, 250, 290, 260), 1, -0.5);
                    tape.Play(0.55, Moan(0.7, 260, 220, 240), 1, 0.5);
                },
                room: 0.3
            ),
            Effect(
                "ghost_hit",
                0.7,
                -16,
                tape =>
                {
                    // The air swells for 0.15 and is cut off within 0.04, so that the thud at 0.16
                    // lands just after its peak. Moving either one loosens the blow.
                    tape.Play(0, Air(0.2, 2, 500, 2600).Eased(0.15, 0.04));
                    tape.Play(0.16, Thud(95, 0.45), 1.3);
                }
            ),
            Effect(
                "ghost_die",
                1.1,
                -19,
                tape => tape.Play(0, Moan(0.9, 620, 660, 380, 170).Trembling(13, 0.5)),
                room: 0.35
            ),
            Effect(
                "ghost_vanish",
                1,
                -23,
                tape =>
                {
                    // The air is at full strength after 0.08 and then thins out for 0.45 while the
                    // quiet notes climb through it.
                    tape.Play(0, Air(0.6, 3, 900, 5200).Eased(0.08, 0.45));
                    tape.Run(0.1, 0.07, MusicBox, "E6 G#6 B6 E7", 0.25);
                },
                room: 0.4
            ),
        ];

    static IEnumerable<Recipe> Characters =>
        [
            Effect("cat_meow", 0.8, -17, tape => tape.Play(0, Meow(0.62))),
            Effect(
                "girl_use_power",
                1.2,
                -18,
                tape =>
                {
                    // The swell takes 0.4 to reach its peak, by which time all six notes have
                    // started, the last at 5 * 0.06 = 0.3.
                    tape.Play(0, Air(0.7, 5, 500, 3800).Eased(0.4, 0.25), 0.8);
                    tape.Run(0, 0.06, MusicBox, "D5 A5 D6 E6 A6 D7", 0.5);
                },
                room: 0.35
            ),
            Effect(
                "girl_kill_enemy",
                1.3,
                -16,
                tape =>
                {
                    // The rising tone is nearly gone at 0.22, when the bell and thud strike; its
                    // ease of 0.2 in and 0.04 out fills almost the whole 0.25.
                    tape.Play(0, Tone(0.25, Glide(0.25, 300, 1500), 1, 0.4).Eased(0.2, 0.04), 0.4);
                    tape.Play(0.22, Bell(Hertz("A5"), 0) + Thud(110, 0.4), 0.8);
                },
                room: 0.35
            ),
            Effect(
                "player_lose",
                1.6,
                -17,
                tape =>
                {
                    tape.Run(0, 0.16, MusicBox, "A5 F5 D5 C#5");
                    // Giving 147 twice holds the low tone before it sinks to 98, under the falling
                    // notes.
                    tape.Play(0, Tone(1.2, Glide(1.2, 147, 147, 98), 1, 0.4, 0.2).Struck(0.02), 0.8);
                },
                room: 0.3
            ),
            Effect(
                "player_lose_paradox",
                1.6,
                -17,
                tape =>
                {
                    // D5 and G#5 are six semitones apart, a tritone, which gives the sound its
                    // clash.
                    tape.Play(0, (Bell(Hertz("D5"), 0) + Bell(Hertz("G#5"), 0)).Trembling(17, 0.9));
                    // From 880 down to 110 is a fall of three octaves, with a wide and fast
                    // vibrato.
                    tape.Play(0, Tone(1.1, Vibrato(Glide(1.1, 880, 110), 23, 0.12), 1, 0, 0.3).Eased(0.02, 0.6), 0.35);
                },
                room: 0.3
            ),
            Effect(
                "char_exit",
                1.6,
                -18,
                tape =>
                {
                    tape.Run(0, 0.09, Harp, "D5 F#5 A5 D6");
                    // The harp's four notes start at 0, 0.09, 0.18 and 0.27, so the bell at 0.36
                    // takes the place of a fifth.
                    tape.Play(0.36, Bell(Hertz("A6"), 0), 0.4);
                },
                room: 0.35
            ),
        ];

    static IEnumerable<Recipe> Fixtures =>
        [
            Effect("door_open", 0.8, -20, tape => Gate(tape, 420, 760)),
            Effect(
                "door_close",
                0.8,
                -19,
                tape =>
                {
                    Gate(tape, 760, 420);
                    // The last link of the gate knocks at 8 * 0.055 = 0.44, and the thud shuts the
                    // door just after it.
                    tape.Play(0.45, Thud(85, 0.3));
                }
            ),
            Effect(
                "switch_pressed",
                0.5,
                -19,
                tape =>
                {
                    tape.Play(0, Knock(900, 0.08), 0.6);
                    // The press is a high, short knock and then, 0.09 later, a lower one with a
                    // metallic ring on top.
                    tape.Play(0.09, Knock(430, 0.2) + Modes(1870, 0.35, (1, 0.15, 1), (2.3, 0.06, 0.5)));
                }
            ),
            Effect("step_switch_pressed", 0.5, -20, tape => Plate(tape, "G4 D5")),
            Effect("step_switch_unpressed", 0.5, -23, tape => Plate(tape, "D5 G4")),
            Effect("energy_pick_up", 1.1, -18, tape => tape.Run(0, 0.055, MusicBox, "E6 A6 B6 E7"), room: 0.35),
            Effect("collapsed_path_break", 1.3, -18, tape => Stones(tape, isFalling: true)),
            Effect(
                "collapsed_path_repair",
                1.3,
                -18,
                tape =>
                {
                    Stones(tape, isFalling: false);
                    // The notes start at 0.55, 0.63 and 0.71, where the knocks of the returning
                    // stones crowd together before they end at 0.75.
                    tape.Run(0.55, 0.08, MusicBox, "A5 D6 F#6", 0.5);
                }
            ),
            Effect("relic_on", 1.2, -21, tape => tape.Run(0, 0.12, Bell, "B5 F#6"), room: 0.3),
            Effect("relic_off", 0.9, -24, tape => tape.Run(0, 0.12, Marimba, "F#5 B4"), room: 0.3),
        ];

    /// <summary>The turns between the two worlds, and what cutscenes call for.</summary>
    static IEnumerable<Recipe> Moments =>
        [
            Effect(
                "start_plan",
                2.2,
                -19,
                tape =>
                {
                    // The air sinks from 3600 to 260 here and climbs back from 260 to 3600 in
                    // end_plan, so the two turns answer each other.
                    tape.Play(0, Air(1.5, 3, 3600, 900, 260).Eased(0.25, 1), 0.9);
                    tape.Play(0.05, Bell(Hertz("D4"), 0.5), 0.6);
                    // The gaps widen from 0.09 to 0.3 and the pitch falls from 1300 to 855, like a
                    // clock running down.
                    foreach (var time in new[] { 0, 0.09, 0.21, 0.37, 0.59, 0.89 })
                        tape.Play(time, Knock(1300 - 500 * time, 0.07), 0.5);
                },
                room: 0.4
            ),
            Effect(
                "end_plan",
                2.2,
                -18,
                tape =>
                {
                    tape.Play(0, Air(1.1, 3, 260, 900, 3600).Eased(0.8, 0.25), 0.9);
                    // The gaps between the knocks shrink from 0.3 to 0.12, and the bells at 0.9
                    // come 0.1 after the last one, as the next step of that quickening.
                    tape.Play(0.9, Bell(Hertz("D5"), 0) + Bell(Hertz("A5"), 0), 0.4);
                    // The pitch rises with time, from 850 at the start to 1250 at 0.8.
                    foreach (var time in new[] { 0, 0.3, 0.52, 0.68, 0.8 })
                        tape.Play(time, Knock(850 + 500 * time, 0.07), 0.5);
                },
                room: 0.4
            ),
            Effect(
                "clock_chime",
                4.5,
                -15,
                tape => tape.Play(0, Bell(Hertz("D4"), 4) + Thud(73, 0.4) * 0.4),
                room: 0.4
            ),
            Effect("clock_tick", 0.4, -21, tape => tape.Play(0, Knock(620, 0.16)), room: 0.3),
            Effect(
                "clock_wind",
                1.2,
                -21,
                tape =>
                {
                    // The whole-number division tooth / 7 puts a pause between two groups of seven
                    // clicks: tooth 6 falls at 0.36, but tooth 7 at 0.42 + 0.14 = 0.56. Written as
                    // a fraction it would spread the pause over all the teeth.
                    for (var tooth = 0; tooth < 14; tooth++)
                        tape.Play(tooth * 0.06 + tooth / 7 * 0.14, Knock(1400 + tooth * 35, 0.05));
                }
            ),
            Effect("whoosh", 1, -21, tape => tape.Play(0, Air(0.8, 2, 300, 1800, 500).Eased(0.35, 0.4))),
        ];

    /// <summary>A buzzing voice through a mouth that opens from "ee" to "ah" and closes on "oo".</summary>
    static Sound Meow(double seconds)
    {
        // The tone lists falling strengths for its overtones, which give the bands below something
        // to pick out.
        Sound Voice() =>
            Tone(
                seconds,
                Vibrato(Glide(seconds, 560, 760, 790, 700, 500), 7, 0.008),
                1,
                0.7,
                0.55,
                0.4,
                0.3,
                0.2,
                0.12
            );

        // The mouth is made by two moving bands over the same voice. They are closest in the
        // middle, at 1450 and 2400, for the open vowel, and both drop at the end for the closing
        // one.
        return (
            Voice().Band(Glide(seconds, 500, 1100, 1450, 1100, 600), 3)
            + Voice().Band(Glide(seconds, 3300, 3100, 2400, 1700, 1200), 4) * 0.7
        ).Eased(0.07, 0.22);
    }

    /// <summary>
    /// Opening passes a low and then a high pitch, and closing swaps them, so one helper serves
    /// both ways.
    /// </summary>
    static void Gate(Tape tape, double from, double to)
    {
        tape.Play(0, Air(0.5, 3, from, to).Eased(0.08, 0.15), 0.5);
        // The glide is read by link number instead of by seconds: link 0 gives the starting pitch
        // and link 8 the final one. From 420 to 760 the knocks therefore climb from 672 to 1216. A
        // change in the number of links needs the 8 changed with it.
        for (var link = 0; link < 9; link++)
            tape.Play(link * 0.055, Knock(1.6 * Glide(8, from, to)(link), 0.09), 0.45);
    }

    /// <summary>
    /// The notes carry the direction: the press rises from G4 to D5 and the release plays them the
    /// other way round.
    /// </summary>
    static void Plate(Tape tape, string notes)
    {
        tape.Play(0, Thud(130, 0.16), 0.8);
        tape.Run(0.02, 0.08, Marimba, notes, 0.6);
    }

    static void Stones(Tape tape, bool isFalling)
    {
        // The fixed seed gives falling and returning stones the same draws, so the repair is the
        // break with its knocks mirrored in time.
        var random = new Random(7);
        // The rumble bursts out and dies away slowly for a fall, but swells slowly for a repair.
        tape.Play(0, Air(0.9, 1, 160).Eased(isFalling ? 0.03 : 0.6, isFalling ? 0.7 : 0.2), 0.8);
        for (var stone = 0; stone < 12; stone++)
        {
            // The power pushes the draws towards 0. A draw of 0.5 becomes about 0.33, which puts a
            // falling stone at 0.25 and a returning one at 0.5, both with a gain of about 0.6.
            // Falls therefore start dense and loud and thin out, and repairs gather towards the
            // end.
            var lateness = Math.Pow(random.NextDouble(), 1.6);
            var knock = Knock(170 + 420 * random.NextDouble(), 0.13);
            tape.Play(
                0.75 * (isFalling ? lateness : 1 - lateness),
                knock,
                0.8 - 0.6 * lateness,
                random.NextDouble() - 0.5
            );
        }
    }
}
