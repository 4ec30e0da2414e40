/*
 * Fires music cues by game event and one-shot effects by id, then checks the log, the current
 * track and the recorded mix. WithCues builds a scene from the sound prefab and a
 * StageSoundManager with the given triggers, and steps it once before a test looks up either
 * manager. Game time has to run after an event, because fades and track ends take effect over
 * frames.
 */
namespace Quenvar.Tests;

public sealed partial class SoundTests
{
    /// <summary>
    /// One event runs its triggers from top to bottom: stop, three additions, then play. The
    /// unknown id yields no track, so the playlist ends after bgm_gardens.
    /// </summary>
    [Fact]
    public void A_scenes_music_cues_fire_in_their_order_and_need_no_game_manager()
    {
        using var game = WithCues(
            """
            - { eventId: GO, type: Stop }
            - { eventId: GO, type: AddToPlaylist, soundId: bgm_alley }
            - { eventId: GO, type: AddToPlaylist, soundId: bgm_gardens }
            - { eventId: GO, type: AddToPlaylist, soundId: no_such_tune }
            - { eventId: GO, type: Play }
            """
        );
        var (cues, music) = (Current<StageSoundManager>.Required, Sound.bgmController);

        game.Logged.Clear();
        cues.TriggerGameEvent("NOTHING");
        Assert.Equal(["[StageSoundManager::HandleGameEvent] event = NOTHING"], game.Logged);

        cues.TriggerGameEvent("GO");
        Assert.Equal("bgm_alley", music.CurrentTrack!.clip.id);
        var alley = music.CurrentTrack.audioSource;
        // From 0.2 s before the end, a run of 0.5 s crosses it without playing the whole tune.
        alley.Seconds = alley.Clip!.Length - 0.2f;
        game.RunFor(0.5f);
        Assert.Equal("bgm_gardens", music.CurrentTrack!.clip.id);
        var gardens = music.CurrentTrack.audioSource;
        gardens.Seconds = gardens.Clip!.Length - 0.2f;
        game.RunFor(0.5f);
        Assert.Null(music.CurrentTrack);
    }

    /// <summary>
    /// A fadeDuration of -1 or 0 falls back to 1 s, while 3 is used as given: the volume is halved
    /// after 1.5 s and the clip is gone 1.6 s later.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void A_stop_cue_fades_the_music_over_its_own_time_or_else_a_second(float given, float taken)
    {
        using var game = WithCues(
            $$"""
            - { eventId: GO, type: Play, soundId: bgm_alley, loop: true }
            - { eventId: HUSH, type: Stop, fadeDuration: {{given}} }
            """
        );
        var cues = Current<StageSoundManager>.Required;
        cues.TriggerGameEvent("GO");
        // The fade-in must be over, or the half volume below would be measured from a lower start.
        game.RunFor(1.2f);
        var track = Sound.bgmController.CurrentTrack!;

        cues.TriggerGameEvent("HUSH");
        game.RunFor(taken / 2);
        Assert.Equal(track.clip.volume / 2, track.audioSource.Volume, 0.05f);
        Assert.NotNull(track.audioSource.Clip);
        game.RunFor(taken / 2 + 0.1f);
        Assert.Null(track.audioSource.Clip);
        Assert.Null(Sound.bgmController.CurrentTrack);
    }

    [Fact]
    public void A_one_shot_waits_on_the_games_time_and_owns_up_to_a_type_without_a_source()
    {
        using var game = WithSound();
        Sound.SetBGMVolume(0, false);
        Sound.SetSFXVolume(1, false);
        Sound.GetSfxClip("whoosh")!.clip = Hum(500).clip;

        game.Logged.Clear();
        SoundPlayer.PlaySound("no_such_sound");
        Assert.Empty(game.Logged);
        Sound.GetSfxClip("no_such_sound");
        Assert.Equal(["Could not find sfx clip with id = no_such_sound"], game.Logged);

        // The listen outlasts the 0.75 s delay, so a delay that ignored the time scale would be
        // heard here.
        Time.Scale = 0;
        SoundPlayer.PlaySound("whoosh", 0.75f);
        Assert.Equal(0, Strength(Listen(game, 1), 500), 0.01f);
        Time.Scale = 1;
        game.RunFor(0.8f);
        Assert.True(Strength(Listen(game, 0.1f), 500) > 0.1f);

        var whoosh = Sound.GetSfxClip("whoosh")!;
        Sound.audioSourceConfigs = [.. Sound.audioSourceConfigs.Where(entry => entry.soundType != whoosh.soundType)];
        game.Logged.Clear();
        SoundPlayer.PlaySound("whoosh");
        Assert.Equal(
            ["[SoundManager::PlayOneShot] Could not find source config for sound type = " + whoosh.soundType],
            game.Logged
        );
    }

    /// <summary>
    /// Each trigger line gets its own eight spaces, because interpolated text does not take on the
    /// indentation of the raw string around it and the list must sit deeper than bgmTriggers.
    /// </summary>
    private static TestGame WithCues(string triggers)
    {
        var game = TestGame.WithScene(
            $"""
            - prefab: prefabs/loader/sound
            - name: Cues
              StageSoundManager:
                config:
                  bgmTriggers:
            {string.Join('\n', triggers.Split('\n').Select(line => "        " + line))}
            """
        );
        game.Step();
        return game;
    }
}
