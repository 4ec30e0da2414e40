/*
 * Drives sound components by hand and compares the position, pitch and state of their source, the
 * mix or the log with the time shown. For timelines, WithSoundTimeline builds a player on a manual
 * clock with one track and a Speaker, and ShowTime then moves it, so timeline time changes only
 * when a test says so. The sources themselves go on playing while the game runs, which is why
 * tests mix ShowTime with RunFor and Step.
 */
namespace Quenvar.Tests;

// The sounds that scenes carry: on timelines, on clocks, under feet and on controls.
public sealed partial class SoundTests
{
    /// <summary>
    /// The clip starts at 1, so time 1.5 places the source at 0.5 s. When time turns back to 1.9
    /// the source is placed afresh at 0.9 s with pitch -1. Before the start it fades to volume 0
    /// but goes on playing.
    /// </summary>
    [Fact]
    public void An_effect_on_a_timeline_turns_with_the_time_and_fades_when_it_is_left()
    {
        using var game = WithSoundTimeline(
            "!SoundControlTrack { target: Speaker, clips: [{ start: 1, template: { clip: audio/effects/clock_chime, volume: 0.5 } }] }"
        );
        var source = game.Find<AudioSource>("Speaker");

        ShowTime(game, 1.5f);
        Assert.Equal((1, 0.5f), (source.Pitch, source.Volume));
        Assert.Equal(0.5f, source.Seconds, 0.001f);

        // Once started it runs by itself, however the time jumps on.
        game.RunFor(0.2f);
        // Placing the source by the time would put it at 1.0 s; it stays at the 0.7 s it reached
        // by playing.
        ShowTime(game, 2);
        Assert.Equal(0.7f, source.Seconds, 0.05f);

        ShowTime(game, 1.9f);
        Assert.Equal(-1, source.Pitch);
        Assert.Equal(0.9f, source.Seconds, 0.001f);

        ShowTime(game, 0.5f);
        game.RunFor(0.6f);
        Assert.Equal((true, 0), (source.IsPlaying, source.Volume));
    }

    /// <summary>
    /// The position wraps round the clip's length, as 59 s have passed since the start at 1. Unlike
    /// an effect, ambience takes its pitch from the speed, and its source stops once the time is
    /// before the start.
    /// </summary>
    [Fact]
    public void Ambience_on_a_timeline_runs_at_the_speed_of_the_time_and_stops_when_it_is_left()
    {
        using var game = WithSoundTimeline(
            "!AmbientSoundControlTrack { target: Speaker, clips: [{ start: 1, end: 90, template: { clip: audio/ambience/clock_room } }] }"
        );
        var source = game.Find<AudioSource>("Speaker");
        var time = 60f;

        ShowTime(game, time);
        Assert.Equal(59 % source.Clip!.Length, source.Seconds, 0.001f);

        foreach (var speed in (float[])[1, -1.5f, 0])
        {
            // The pitch is checked only after eight frames at one speed, which leaves it room to
            // lag behind a change.
            for (var frame = 0; frame < 8; frame++)
            {
                ShowTime(game, time += speed * QuenvarGame.CountedFrame);
                game.Step();
            }
            Assert.Equal(speed, source.Pitch);
        }

        ShowTime(game, 0.5f);
        game.Step(3);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The clip lasts one second. Without a loop, -0.5 is too early and 1.25 too late, so nothing
    /// plays; with a loop, 2.25 wraps round to 0.25.
    /// </summary>
    [Theory]
    [InlineData(false, -0.5f, null)]
    [InlineData(false, 0.5f, 0.5f)]
    [InlineData(false, 1.25f, null)]
    [InlineData(true, 2.25f, 0.25f)]
    public void A_stages_ambient_sound_starts_at_the_time_since_its_beginning(bool loops, float since, float? heardAt)
    {
        const float Beginning = 3;
        using var game = TestGame.PlanningStage("map: G . . E");
        game.LoadScene(
            $$"""
            - name: Speaker
              LocalClock: { clockType: Plan }
              AudioSource:
              AmbientSoundSource: { startTime: {{Beginning}}, isLoop: {{(loops ? "true" : "false")}} }
            """,
            LoadMode.Additive
        );
        var source = game.Find<AudioSource>("Speaker");
        source.Clip = Hum(200).clip;
        game.Step();

        // UpdateTime takes timeslots, so the seconds are converted by the stage's own rate.
        game.Find<AmbientSoundSource>("Speaker").UpdateTime((Beginning + since) * game.Shown.timeslotPerSecond);
        game.Step();

        Assert.Equal(heardAt, source.IsPlaying ? MathF.Round(source.Seconds, 2) : null);
    }

    /// <summary>
    /// Two strides are heard and four taps expected, two for each stride. The other gait's clips
    /// must stay silent, and idle sounds neither.
    /// </summary>
    [Theory]
    [InlineData("girl", "idle", 0, 0)]
    [InlineData("girl", "walk", 4, 0)]
    [InlineData("girl", "run", 0, 4)]
    [InlineData("cat", "walk", 4, 0)]
    public void Each_foot_sounds_once_a_stride_with_the_gaits_own_clips(string who, string gait, int walked, int run)
    {
        using var game = TestGame.WithScene(
            $$"""
            - StateMachine: { graph: { states: { Moving: { clip: "animation/{{who}}#{{gait}}" } } } }
              children: [{ prefab: models/characters/{{who}} }]
            """
        );
        var feet = game.Find<FootstepSoundController>();
        var stride = App.Content.Load<AnimationClip>($"animation/{who}#{gait}").Length;
        // Walk taps are all positive and run taps all negative, so the sign of a sample tells
        // which clips were played, whatever their volume.
        AudioClip[] Tap(float level) => [new([.. Enumerable.Repeat(level, 100)], Rate)];
        (feet.walkClips, feet.runClips) = (Tap(1), Tap(-1));
        game.RunFor(1);

        var heard = Listen(game, 2 * stride);

        Assert.Equal((walked, run), (Onsets(1), Onsets(-1)));

        (feet.walkClips, feet.runClips) = ([], []);
        game.Step();
        Assert.Equal(0, Listen(game, stride).Max(MathF.Abs));

        // A tap counts where a zero sample is followed by one of the wanted sign; the leading zero
        // lets a tap on the very first sample count too.
        int Onsets(int sign) => heard.Prepend(0).Zip(heard).Count(pair => pair.First == 0 && pair.Second * sign > 0);
    }

    [Fact]
    public void A_control_is_quiet_as_it_appears_and_a_greyed_one_under_the_mouse()
    {
        using var game = TestGame.WithScene(
            "- { Canvas: , children: [{ prefab: prefabs/widgets/button, with: { key: ~ } }] }"
        );
        var button = game.Find<Button>();
        var centre = button.Box.ScreenRect.Center;

        Assert.Equal("", Heard(button.Select));
        game.RunFor(0.2f);
        // The first Select has already selected the button, so it is deselected to make the next
        // one a change again.
        Selection.Current = null;
        Assert.Equal("ui_button_highlight", Heard(button.Select));
        Assert.Equal("ui_button_click", Heard(() => game.Press(Key.Enter)));
        Assert.Equal("ui_button_click", Heard(() => game.Click(centre)));
        button.Interactable = false;
        Assert.Equal("", Heard(() => game.Click(centre)));

        // Returns the ids played during the act, joined by spaces, so an unexpected second sound
        // fails the comparison as well as a missing one.
        string Heard(Action act)
        {
            const string Played = "[UISound::PlaySound] ";
            game.Logged.Clear();
            act();
            return string.Join(
                ' ',
                game.Logged.Where(line => line.Contains(Played)).Select(line => line[Played.Length..])
            );
        }
    }

    private static TestGame WithSoundTimeline(string track)
    {
        var game = TestGame.WithScene(
            $$"""
            - prefab: prefabs/loader/sound
            - TimelinePlayer: { clock: Manual, timeline: { tracks: [{{track}}] } }
              children: [{ name: Speaker, AudioSource: }]
            """
        );
        game.Step();
        return game;
    }

    private static void ShowTime(TestGame game, float seconds)
    {
        var timeline = game.Find<TimelinePlayer>();
        // The assignment passes the same time to the player and the shared tracker, and both must
        // have it before Evaluate runs the track.
        PlayableDirectorTimeTracker.UpdateTime(timeline.Time = seconds);
        timeline.Evaluate();
    }
}
