/*
 * Builds four takes each of a walking step, a running step and a paw step. The take number alone
 * shifts the pitches, so the takes differ without any randomness.
 */
using static Quenvar.Sounds.Instruments;
using static Quenvar.Sounds.Recipe;
using static Quenvar.Sounds.Sources;

namespace Quenvar.Sounds;

static class Footsteps
{
    public static IEnumerable<Recipe> All =>
        Enumerable
            .Range(1, 4)
            .SelectMany(take => new[] { Shoe("walk", take, 0.05, -27), Shoe("run", take, 0.02, -24), Paw(take) });

    /// <summary>The heel, and a moment later the sole.</summary>
    static Recipe Shoe(string gait, int take, double roll, double loudness) =>
        Effect(
            $"step_{gait}_{take}",
            0.25,
            loudness,
            tape =>
            {
                // Take 1 thuds at 144 and knocks at 607, take 4 at 171 and 748.
                tape.Play(0, Thud(135 + take * 9, 0.08) + Knock(560 + take * 47, 0.04) * 0.35);
                // The sole follows after 0.05 for a walk but 0.02 for a run.
                tape.Play(roll, Air(0.07, 1.2, 1500 + take * 170).Struck(0.006), 0.3);
            }
        );

    static Recipe Paw(int take) =>
        Effect(
            $"step_paw_{take}",
            0.15,
            -33,
            tape => tape.Play(0, Thud(210 + take * 14, 0.05) + Air(0.04, 1, 900 + take * 90).Struck(0.005) * 0.4)
        );
}
