/*
 * Checks how sound effects follow the clock when it is scrubbed and when a replan removes the
 * record behind them. A sound is placed by how far the clock lands from its record, and its pitch
 * gives the direction. The steps within a test build on each other, since direction comes from the
 * previous timeslot.
 */
namespace Quenvar.Tests;

public sealed class SoundLogTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_logged_sound_plays_from_where_the_clock_lands_and_the_way_that_it_runs(bool reversed)
    {
        using var game = TestGame.PlanningStageWithMemory(
            $$"""
            map: G . .1. E
            reverseFrom: END
            objects:
              Gate: { is: door, at: 1, group: 1, reversed: {{(reversed ? "true" : "false")}} }
              Timer: { is: emitter, group: 1, times: [10] }
            """,
            ("END", 100)
        );
        Show(9);
        Show(12);
        var sound = game.Find<SoundEffectController>("door_open");
        var source = sound.Require<AudioSource>();
        // The duration is in timeslots, so dividing an offset from the record by it gives the
        // share of the clip.
        int length = sound.GetDuration();
        AssertPlaying(pitch: 1, from: 2f / length);

        Show(11);
        AssertPlaying(pitch: -1, from: 1f / length);

        // At the end of the sound, being stopped and being faded to nothing both count as silence.
        Show(10 + length);
        game.RunFor(1);
        Assert.False(source.IsPlaying && source.Volume > 0);

        Show(9 + length);
        // Coming back from the end, the clock lands length - 1 timeslots after the record, so the
        // clip plays backwards from one timeslot before its end.
        AssertPlaying(pitch: -1, from: 1 - 1f / length);

        // Turns the door's own time into the shown one. When reversed, 9 and 12 become 91 and 88:
        // the clock runs back, yet the sound must play forwards because the door's time does.
        void Show(float logged) => game.ShowTimeslot(reversed ? 100 - logged : logged);

        void AssertPlaying(float pitch, float from)
        {
            Assert.True(source.IsPlaying);
            Assert.Equal(pitch, source.Pitch);
            Assert.Equal(from, source.Seconds / source.Clip!.Length, 0.01f);
        }
    }

    [Fact]
    public void A_sound_whose_record_a_replan_removed_fades_out()
    {
        using var game = TestGame.PlanningStage("map: C . E G\nobjects: { Girl: { facing: east } }");
        game.Players.SelectedPlayer = game.Find<PlayerView>("Cat");
        game.Players.SelectedPlayerInput!.LureEnemy();
        game.ShowTimeslot(0.4f);
        var meow = game.Find<SoundEffectController>("cat_meow").Require<AudioSource>();
        // Read while the meow still has its record, to compare with after the trim.
        float volume = meow.Volume;

        game.Players.SelectedPlayerInput.Trim();
        game.ShowTimeslot(0.45f);
        // A few steps let the fade begin; the test asks only for a lower volume, not for silence.
        game.Step(3);

        Assert.True(meow.Volume < volume);
    }
}
