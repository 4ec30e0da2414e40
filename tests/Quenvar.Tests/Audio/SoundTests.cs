/*
 * Checks volume, fades, looping, scrubbing and playlists mostly by measuring the samples that
 * reach the output. WithSound loads the sound prefab alone, while tests about scrubbing use a
 * stage built from Caught. Hum makes a tone of known strength, Listen runs the game while
 * recording, and Strength picks one tone out of the recording, so overlapping sounds can be
 * measured apart. The other parts of the class share these helpers. Sound and the output belong to
 * the running game, so a game must exist before either is used.
 */
namespace Quenvar.Tests;

/// <summary>These listen to what the mixer puts out.</summary>
public sealed partial class SoundTests
{
    private const int Rate = AudioOutput.SampleRate;
    /// <summary>
    /// With no moves planned, this stage still yields a logged ghost_found sound and a first death.
    /// The ghost waits before it turns west, which leaves time ahead of both to scrub across.
    /// </summary>
    private const string Caught = """
        map: G . . a . E
        objects:
          Watcher: { is: ghost, at: a, facing: north, patrol: [wait 20, face west, wait 200] }
        """;

    /// <summary>
    /// Looked up on every use, so it gives the new manager after a restart or a scene load.
    /// </summary>
    private static SoundManager Sound => Current<SoundManager>.Required;

    /// <summary>
    /// The tested place is 5 timeslots after the log, reached from 1 before it when going forward
    /// and from 11 after it when going back. There the clip is at 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_logged_effect_runs_the_way_the_timeline_is_scrubbed(int direction)
    {
        using var game = TestGame.WithStage(Caught);
        Sound.SetBGMVolume(0, false);
        Sound.masterMixer.SetDecibels("ambVol", -80);
        // With music, ambience and the other effects silenced, each sample heard can be read as a
        // position on the ramp.
        Sound.config.soundEffectClips.ForEach(sound => sound.clip = null);
        Sound.GetSfxClip("ghost_found")!.clip = new(
            [.. Enumerable.Range(0, Rate).Select(at => (float)at / Rate)],
            Rate
        );
        game.AwaitPlanning();
        var found = Scenes
            .FindAll<SoundLogRenderer>()
            .SelectMany(sounds => sounds.soundLog?.GetLogs() ?? [])
            .First(log => log.soundName == "ghost_found");
        game.ShowTimeslot(found.timeslot + 5 - direction * 6);
        // This outlasts the one-second clip, so nothing set off by the first jump still sounds in
        // the recording.
        game.RunFor(1.5f);

        game.ShowTimeslot(found.timeslot + 5);
        var heard = Listen(game, 0.2f);

        // The clip is a rising ramp, so its slope tells the direction and its level the place.
        var factor = direction > 0 ? 1 : Sound.config.soundEffect.playReverseVolumeMultiplier;
        // After 0.1 s the ramp stands at 0.6 going forward and 0.4 going back, before the gains.
        // Only backward play is scaled by the reverse multiplier.
        Assert.Equal((0.5f + direction * 0.1f) * factor * 0.5f, heard[Rate / 10], 0.01f);
        Assert.Equal(direction, MathF.Sign(heard[^1] - heard[Rate / 10]));
    }

    [Fact]
    public void A_change_of_music_is_a_cross_fade_that_frees_the_old_source()
    {
        using var game = WithSound();
        Sound.SetBGMVolume(1, false);
        Sound.bgmController.Play(Hum(200), true);
        game.RunFor(1.2f);

        Sound.bgmController.Play(Hum(300), true);
        // The recording spans 0.45 to 0.55 s of a one-second fade, so each tone should be near
        // half of its 0.5 amplitude.
        game.RunFor(0.45f);
        var halfway = Listen(game, 0.1f);
        game.RunFor(1);
        var after = Listen(game, 0.1f);
        Sound.bgmController.Play(Hum(400), true);

        Assert.Equal(0.25f, Strength(halfway, 200), 0.04f);
        Assert.Equal(0.25f, Strength(halfway, 300), 0.04f);
        Assert.Equal(0, Strength(after, 200), 0.01f);
        Assert.Equal(0.5f, Strength(after, 300), 0.01f);
        // A third tune has started, yet there are two sources: the one freed by the first fade was
        // used again.
        Assert.Equal(2, Sound.bgmController.Entity.Children.Count);
    }

    [Fact]
    public void The_music_is_held_from_the_first_death_and_survives_a_quick_scrub_across_it()
    {
        using var game = TestGame.PlanningStage(Caught);
        Sound.SetSFXVolume(0, false);
        var death = game.Players.GetFirstStartDieTimeslot();
        var music = Sound.bgmController.CurrentTrack!.audioSource;

        game.ShowTimeslot(death);
        game.RunFor(1.1f);
        var heldAt = music.Seconds;
        Assert.Equal(0, Listen(game, 1).Max(MathF.Abs));

        game.ShowTimeslot(death - 0.1f);
        // The position has not moved during the silent second, so the music was paused and not
        // merely turned down.
        Assert.Equal(heldAt, music.Seconds, 0.001f);
        game.RunFor(1.1f);
        game.ShowTimeslot(death);
        // Leaving after 0.2 s, far less than the 1.1 s allowed for the hold above, lets the return
        // overtake a hold still under way.
        game.RunFor(0.2f);
        game.ShowTimeslot(death - 1);
        game.RunFor(2);
        Assert.True(Listen(game, 1).Max() > 0.05f);
    }

    [Fact]
    public void Each_volume_setting_governs_its_own_sounds_and_is_remembered()
    {
        using var game = WithSound();
        Sound.SetBGMVolume(0.2f, true);
        Sound.SetSFXVolume(0.8f, true);
        game.Restart();
        // The clip is replaced after the restart, because the reloaded manager brings its own
        // clips.
        game.LoadScene("- prefab: prefabs/loader/sound");
        Sound.GetSfxClip("whoosh")!.clip = Hum(500).clip;

        Sound.bgmController.Play(Hum(200), true);
        SoundPlayer.PlaySound("whoosh", 1);
        // The effect is delayed by 1 s, so at 1.2 s it is sounding and the music has faded in. A
        // tone of 0.5 then gives 0.5 * 0.2 = 0.1 and 0.5 * 0.8 = 0.4.
        game.RunFor(1.2f);
        var heard = Listen(game, 0.1f);

        Assert.Equal(0.1f, Strength(heard, 200), 0.005f);
        Assert.Equal(0.4f, Strength(heard, 500), 0.005f);
    }

    [Theory]
    [InlineData("music setting")]
    [InlineData("volume")]
    [InlineData("speed")]
    public void A_level_or_speed_that_is_not_a_number_is_silence_and_not_noise(string what)
    {
        using var game = WithSound();
        Sound.SetBGMVolume(1, false);
        Sound.bgmController.Play(Hum(200), true);
        game.RunFor(1.2f);
        var music = Sound.bgmController.CurrentTrack!.audioSource;

        switch (what)
        {
            case "music setting":
                Sound.SetBGMVolume(float.NaN, false);
                Assert.Equal(0.0001f, Sound.GetBGMVolume(), 0.00001f);
                break;
            case "volume":
                music.Volume = float.NaN;
                break;
            case "speed":
                music.Pitch = float.NaN;
                break;
        }
        var heard = Listen(game, 0.2f);

        Assert.All(heard, sample => Assert.True(float.IsFinite(sample)));
        // The first 20 ms are left out, as the level may still be falling there; they must be
        // finite all the same.
        Assert.Equal(0, heard[(Rate / 50)..].Max(MathF.Abs), 0.001f);
    }

    [Fact]
    public void A_playlist_plays_through_even_after_a_pause_that_found_nothing_playing()
    {
        using var game = WithSound();
        var (music, first, second) = (Sound.bgmController, Hum(200), Hum(300));
        music.Pause();
        music.AddToPlaylist(first, false);
        music.AddToPlaylist(second, false);

        music.Play();

        Assert.Same(first, music.CurrentTrack!.clip);
        // Each tune lasts 1 s: at 1.5 s the second is playing, and at 2.5 s the list has run out.
        game.RunFor(1.5f);
        Assert.Same(second, music.CurrentTrack!.clip);
        game.RunFor(1);
        Assert.Null(music.CurrentTrack);
    }

    [Fact]
    public void Streamed_music_goes_round_its_loop_without_a_gap_or_a_click()
    {
        using var game = WithSound();
        Sound.PlayBGM("bgm_hub_chapter_1");
        game.RunFor(1.2f);
        var source = Sound.bgmController.CurrentTrack!.audioSource;
        source.Seconds = source.Clip!.Length - 0.5f;

        // The loop point falls half a second in, at sample Rate / 2. The slice around it must be
        // neither silent nor have a step between neighbours.
        var seam = Listen(game, 1)[(Rate / 2 - 100)..(Rate / 2 + 20)];

        Assert.Equal(0.5f, source.Seconds, 0.05f);
        Assert.True(seam.Max(MathF.Abs) > 0.005f);
        Assert.True(seam.Zip(seam[1..], (a, b) => MathF.Abs(a - b)).Max() < 0.01f);
    }

    [Fact]
    public void Ambience_follows_the_speed_of_time_in_halves_and_forgets_it_at_a_jump()
    {
        using var game = WithSound();
        var (pitch, source) = (new AmbientPitch(5, 10), game.Find<AudioSource>());
        double[] speeds = [1, 1, 1, 1, 1, 0, 0, 0, 0, 0, 11, -1, double.NaN, 4];

        // The tuple is evaluated from left to right, so Follow sets the pitch before it is read.
        // The query is lazy and Follow keeps state, so a second pass would give other results.
        var pitches = speeds.Select(speed => (pitch.Follow(speed, source), source.Pitch).Pitch);

        // The values fit a mean of the last five speeds, rounded to halves: after the first zero
        // 4/5 gives 1, then 3/5 and 2/5 give 0.5. Speed 11 and NaN give 0 and clear the memory, so
        // -1 counts alone; 4 is held to 2.
        Assert.Equal([1, 1, 1, 1, 1, 1, 0.5f, 0.5f, 0, 0, 0, -1, 0, 2], pitches);
    }

    [Fact]
    public void The_content_check_reports_a_sound_id_without_a_clip()
    {
        using var game = TestGame.Empty();
        App.Content.Define("config/control_sounds", "clickSoundId: kazoo");

        Assert.Contains(
            ContentChecker.Run(),
            fault => fault.Location.File == "config/control_sounds.yaml" && fault.Message.Contains("kazoo")
        );
    }

    private static TestGame WithSound()
    {
        var game = TestGame.WithScene("- prefab: prefabs/loader/sound");
        game.Step();
        return game;
    }

    /// <summary>One second of a sine at half strength.</summary>
    private static SoundClip Hum(int hertz) =>
        new()
        {
            id = $"{hertz} Hz",
            clip = new(
                [.. Enumerable.Range(0, Rate).Select(at => (float)Math.Sin(Math.Tau * hertz * at / Rate) / 2)],
                Rate
            ),
        };

    /// <summary>
    /// Records the left channel only. The extra 0.03 s of running makes up for frames that do not
    /// match the wanted length, and Take cuts the surplus.
    /// </summary>
    private static float[] Listen(TestGame game, float seconds)
    {
        var output = App.System<AudioOutput>();
        var recording = output.Recording = [];
        game.RunFor(seconds + 0.03f);
        output.Recording = null;
        return [.. recording.Take((int)(seconds * Rate)).Select(sample => sample.X)];
    }

    /// <summary>The amplitude of one frequency, once the voices have faded in.</summary>
    private static float Strength(float[] heard, int hertz)
    {
        // The recording must be longer than these 20 ms. From 0.1 s, 80 ms remain, which hold
        // whole cycles of 200, 300 and 500 Hz, so the other tones cancel out.
        var settled = heard[(Rate / 50)..];
        var sum = settled
            .Index()
            .Aggregate(
                Complex.Zero,
                (total, sample) =>
                    total + Complex.FromPolarCoordinates(sample.Item, Math.Tau * hertz * sample.Index / Rate)
            );
        // The magnitude ignores the phase, so it does not matter where in its cycle the tone was
        // caught.
        return (float)(2 * sum.Magnitude / settled.Length);
    }
}
