/*
 * Checks that a TimelinePlayer shows the right picture at a given time, fires signals only in
 * playback, and takes up changes made to its tracks. Most tests load a scene from text, move the
 * player either by hand through Show or by Play and game steps, and then read positions, activity,
 * clocks or the words a MotionProbe heard. The two ways of moving differ on purpose: Show sets a
 * time and evaluates it without signals, while playback fires the signals it passes.
 */
namespace Quenvar.Tests;

public sealed class TimelineTests
{
    /// <summary>
    /// Tests reach the tracks by index, 0 for the walk and 1 for the Props group, so their order
    /// matters. Leg rests at y 1, and the key with a plus adds to that instead of replacing it.
    /// </summary>
    private const string Scene = """
        - { name: Girl, MotionProbe: {}, children: [{ name: Leg, position: [0, 1, 0] }] }
        - { name: Lamp }
        - { name: Shot, MotionProbe: {} }
        - name: Door
          TimelinePlayer: { timeline: { tracks: [!AnimationTrack { target: Door, keys: { position.y: { 0: 0, 1: 2 } } }] } }
        - name: Director
          TimelinePlayer:
            timeline:
              tracks:
                - !AnimationTrack
                  target: Girl
                  keys: { position: { 1: [0, 0, 0], 3: [4, 0, 0] } }
                  clips:
                    - { start: 1, end: 3, fadeOut: 1, clip: { loop: true, keys: { "Leg:position.y+": { 0: 0, 0.5: 1 } } } }
                    - { start: 2, end: 4, fadeIn: 1, clip: { keys: { "Leg:position.y": 5 } } }
                - !GroupTrack { name: Props, tracks: [!ActivationTrack { target: Lamp, clips: [{ start: 1, end: 2 }] }] }
                - !CameraTrack { clips: [{ camera: Shot, start: 2, end: 4, fadeIn: 1 }] }
                - !ControlTrack { clips: [{ target: Door, start: 1, duration: 1, hold: true }] }
                - !SignalTrack
                  target: Girl
                  calls: { 0: MotionProbe.Note(a), 2: [MotionProbe.Note(b), "Director:TimelinePlayer.Pause"], 3: MotionProbe.Note(c) }
        """;

    /// <summary>
    /// At 1.75 the walk is 0.75 of 2 seconds along, so x is 1.5; the loop of 0.5 is halfway through
    /// its second round and adds 0.5 to the leg's 1; the door is at 0.75 of its 2. At 2.5 the two
    /// leg clips weigh half each, and 1 and 5 blend to 3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 1, false, 0, 0)]
    [InlineData(1.75f, 1.5f, 1.5f, true, 0, 1.5f)]
    [InlineData(2.5f, 3, 3, false, 0.5f, 2)]
    [InlineData(4, 4, 5, false, 1, 2)]
    public void A_time_gives_the_same_picture_wherever_it_is_reached_from(
        float time,
        float x,
        float leg,
        bool isLit,
        float shot,
        float door
    )
    {
        using var game = TestGame.WithScene(Scene);
        var player = game.Find<TimelinePlayer>("Director");
        // Starts before, inside and beyond the clips, so the time is reached both forwards and
        // backwards; state left over from the earlier picture would break the comparison.
        foreach (float from in new[] { 0, 1.25f, 2.25f, 9 })
        {
            Show(player, from);
            Show(player, time);
            Assert.Equal(
                (x, leg, isLit, shot, door),
                (
                    Named("Girl").Position.X,
                    Named("Leg").LocalPosition.Y,
                    Named("Lamp").IsActiveSelf,
                    game.Find<MotionProbe>("Shot").ShotWeight,
                    Named("Door").Position.Y
                )
            );
        }
        Assert.Empty(game.Find<MotionProbe>("Girl").heard);
    }

    [Fact]
    public void Signals_fire_once_and_in_order_over_a_jump_and_wait_while_one_has_paused_it()
    {
        using var game = TestGame.WithScene(Scene);
        var (player, heard) = (game.Find<TimelinePlayer>("Director"), game.Find<MotionProbe>("Girl").heard);
        player.Stopped.Add(() => heard.Add("stopped"));
        player.Play();
        // The jump passes signals at 0, 2 and 3, but the one at 2 also pauses the director, so "c"
        // has to wait for Resume.
        player.Time = 3.5f;
        game.RunFor(2);
        Assert.Equal(["a", "b"], heard);

        player.Resume();
        game.RunFor(2);
        Assert.Equal(["a", "b", "c", "stopped"], heard);
        // Evaluated by hand at 4 the shot would weigh 1; here it is 0 because the player has
        // stopped and let go of the camera.
        Assert.Equal((4, 0), (player.Time, game.Find<MotionProbe>("Shot").ShotWeight));
    }

    [Fact]
    public void Signals_passed_by_hand_do_not_fire_when_playback_goes_on()
    {
        using var game = TestGame.WithScene(Scene);
        var player = game.Find<TimelinePlayer>("Director");
        // Passes the signals at 0 and 2 by hand. Playback then starts from 2.5 and has only the
        // one at 3 before it.
        Show(player, 2.5f);
        player.Play();
        game.RunFor(2);
        Assert.Equal(["c"], game.Find<MotionProbe>("Girl").heard);
    }

    [Fact]
    public void Muting_rebinding_and_moving_clips_show_at_the_next_evaluation()
    {
        using var game = TestGame.WithScene(Scene);
        var player = game.Find<TimelinePlayer>("Director");
        var walk = (AnimationTrack)player.Timeline.Tracks[0];
        Show(player, 3.5f);

        player.Timeline.Tracks[1].Muted = true;
        // At 3.5 the second clip held the leg at 5. Now it starts later and the first has ended at
        // 3, so the leg falls back to its rest at 1.
        walk.Clips[1].Start = 3.75f;
        player.Evaluate();
        Assert.Equal((true, 1), (Named("Lamp").IsActiveSelf, Named("Leg").LocalPosition.Y));

        // The old target must get its rest position back while the new one takes over the walk's x
        // of 4.
        walk.Binding = Named("Lamp");
        player.Evaluate();
        Assert.Equal((0, 4), (Named("Girl").Position.X, Named("Lamp").Position.X));

        // Loading the same text again gives unmuted tracks, so changes made while running do not
        // leak into a later load.
        game.LoadScene(Scene);
        Assert.False(game.Find<TimelinePlayer>("Director").Timeline.Tracks[1].Muted);
    }

    [Fact]
    public void A_track_takes_up_a_new_target_of_the_name_of_one_that_is_gone()
    {
        using var game = TestGame.WithScene(Scene);
        var player = game.Find<TimelinePlayer>("Director");
        Show(player, 1.5f);
        Named("Lamp").DestroyNow();

        var lamp = Entity.Create("Lamp");
        // Switched off by hand, so only the activation track, which found the new entity by its
        // name, can have lit it.
        lamp.SetActive(false);
        Show(player, 1.6f);
        Assert.True(lamp.IsActiveSelf);
    }

    /// <summary>
    /// The first clip runs the emitter's clock from 0, so 0.5 gives 0.5. The second starts at 1
    /// with an offset of 5, so 1.5 gives 5.5. The rows reach both from the same clip and from
    /// across the boundary, where the track that lets go must not disturb the one that takes over.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0.5f)]
    [InlineData(1.5f, 0.5f, 0.5f)]
    [InlineData(0.5f, 1.5f, 5.5f)]
    [InlineData(2, 1.5f, 5.5f)]
    public void Two_control_tracks_on_one_target_agree_whichever_way_the_time_went(float from, float to, float clock)
    {
        using var game = TestGame.WithScene(
            """
            - { name: Sparks, ParticleEmitter: { burst: 5 } }
            - name: Director
              TimelinePlayer:
                timeline:
                  tracks:
                    - !ControlTrack { clips: [{ target: Sparks, start: 0, end: 1 }] }
                    - !ControlTrack { clips: [{ target: Sparks, start: 1, end: 2, offset: 5 }] }
            """
        );
        var player = game.Find<TimelinePlayer>("Director");
        Show(player, from);
        Show(player, to);
        Assert.Equal(clock, game.Find<ParticleEmitter>("Sparks").Clock);
    }

    /// <summary>
    /// An x of 0 is the girl's rest position, shown when no clip is active. In the last row the
    /// first clip is held at 2 and the second stands at 10, so half of the fade gives 6.
    /// </summary>
    [Theory]
    [InlineData("speed", 1.5f, 0)] // the first clip now ends at 1
    [InlineData("clip", 1, 0)] // the first clip now lasts no time at all
    [InlineData("fadeIn", 3.5f, 6)] // the held first clip gives way over the second one's fade
    public void A_change_to_a_clip_shows_at_the_next_evaluation(string change, float time, float x)
    {
        using var game = TestGame.WithScene(
            """
            - { name: Girl }
            - name: Director
              TimelinePlayer:
                timeline:
                  tracks:
                    - !AnimationTrack
                      target: Girl
                      clips:
                        - { start: 0, clip: { keys: { position.x: { 0: 0, 2: 2 } } } }
                        - { start: 3, duration: 2, clip: { keys: { position.x: 10 } } }
            """
        );
        var player = game.Find<TimelinePlayer>("Director");
        var clips = ((AnimationTrack)player.Timeline.Tracks[0]).Clips;
        // Held only for the fade; in the other rows a held clip would keep its last value after
        // its end and hide the change of length.
        clips[0].Hold = change == "fadeIn";
        // Evaluates once before the change, so the test also covers anything the player worked out
        // from the old clips.
        Show(player, 0);

        switch (change)
        {
            case "speed":
                clips[0].Speed = 2;
                break;
            case "clip":
                clips[0].Clip = clips[1].Clip;
                break;
            default:
                clips[1].FadeIn = 1;
                break;
        }
        Show(player, time);
        Assert.Equal(x, Named("Girl").Position.X, 3);
    }

    [Fact]
    public void Players_of_one_timeline_keep_their_own_keys()
    {
        using var game = TestGame.WithScene(
            "- { name: Girl }\n- { name: A, TimelinePlayer: }\n- { name: B, TimelinePlayer: }"
        );
        var shared = new Timeline
        {
            Tracks = [new AnimationTrack { Target = "Girl", Keys = ClipKeys.Of(("position.x", Curve.Constant(1))) }],
        };
        // Both players are handed the same timeline object, yet the keys written through one must
        // not reach the other. B is evaluated first and still shows 1.
        var (a, b) = (game.Find<TimelinePlayer>("A"), game.Find<TimelinePlayer>("B"));
        (a.Timeline, b.Timeline) = (shared, shared);

        ((AnimationTrack)a.Timeline.Tracks[0]).Keys = ClipKeys.Of(("position.x", Curve.Constant(2)));
        b.Evaluate();
        Assert.Equal(1, Named("Girl").Position.X);
        a.Evaluate();
        Assert.Equal(2, Named("Girl").Position.X);
    }

    [Fact]
    public void A_player_given_another_one_timeline_drives_its_own_targets_and_leaves_the_other_ones_be()
    {
        using var game = TestGame.WithScene(
            """
            - name: A
              TimelinePlayer: { timeline: { tracks: [!ControlTrack { clips: [{ target: Sparks, start: 0, end: 1 }] }] } }
              children: [{ name: Sparks, ParticleEmitter: { burst: 5 } }]
            - { name: B, TimelinePlayer: , children: [{ name: Sparks, ParticleEmitter: { burst: 5 } }] }
            """
        );
        var (a, b) = (game.Find<TimelinePlayer>("A"), game.Find<TimelinePlayer>("B"));
        Show(a, 0.5f);
        // The timeline comes from a player that has already bound it to its own Sparks. B must
        // look the name up among its own children, and A's emitter must stay at 0.5.
        b.Timeline = a.Timeline;
        Show(b, 0.25f);
        Assert.Equal(
            (0.5f, 0.25f),
            (
                a.Entity.Find("Sparks")!.Require<ParticleEmitter>().Clock,
                b.Entity.Find("Sparks")!.Require<ParticleEmitter>().Clock
            )
        );
    }

    /// <summary>
    /// Inner starts at 1 and runs at double speed, so its signals at 0 and 0.5 fall at 1 and 1.25
    /// on the director. The outer one at 1.1 therefore comes between them.
    /// </summary>
    [Fact]
    public void A_nested_timeline_signals_as_playback_carries_it_forwards_and_never_by_hand()
    {
        using var game = TestGame.WithScene(
            """
            - { name: Girl, MotionProbe: {} }
            - name: Inner
              TimelinePlayer:
                timeline: { tracks: [!SignalTrack { target: Girl, calls: { 0: MotionProbe.Note(start), 0.5: MotionProbe.Note(inner) } }] }
            - name: Director
              TimelinePlayer:
                timeline:
                  tracks:
                    - !ControlTrack { clips: [{ target: Inner, start: 1, duration: 1, speed: 2 }] }
                    - !SignalTrack { target: Girl, calls: { 1.1: MotionProbe.Note(outer), 3: MotionProbe.Note(end) } }
            """
        );
        var (player, heard) = (game.Find<TimelinePlayer>("Director"), game.Find<MotionProbe>("Girl").heard);
        // Sweeping forwards by hand and then jumping back to 0 passes all the signals without
        // firing any.
        for (var time = 0f; time < 3.5f; time += 0.1f)
            Show(player, time);
        Show(player, 0);
        Assert.Empty(heard);

        player.Play();
        // One step has to catch up with the whole jump, firing inner and outer signals in the
        // order of their times.
        player.Time = 2.5f;
        game.Step();
        Assert.Equal(["start", "outer", "inner"], heard);
        game.RunFor(1);
        Assert.Equal(["start", "outer", "inner", "end"], heard);

        // At 1.2 the signals at 1 and 1.1 already lie behind, so this second run adds only "inner"
        // at 1.25 and "end" at 3.
        Show(player, 1.2f);
        player.Play();
        game.RunFor(3);
        Assert.Equal(["start", "outer", "inner", "end", "inner", "end"], heard);
    }

    [Theory]
    [InlineData("!AnimationTrack { target: Nobody }", "'Nobody'")]
    [InlineData("!AnimationTrack { target: Girl, keys: { 'Wing:scale': 1 } }", "no entity 'Wing'")]
    [InlineData("!AnimationTrack { target: Girl, keys: { MotionProbe.heard: 1 } }", "named 'heard'")]
    [InlineData("!SignalTrack { calls: { 1: MotionProbe.Shout } }", "no public method 'Shout'")]
    [InlineData("!CameraTrack { clips: [{ camera: Director }] }", "not a camera")]
    public void Loading_reports_what_a_timeline_would_not_find(string track, string fault)
    {
        using var game = TestGame.Empty();
        // With two dollar signs only doubled braces insert a value, so the scene's single ones
        // stay as text.
        string scene = $$"""
            entities:
              - { name: Girl, MotionProbe: {} }
              - { name: Director, TimelinePlayer: { timeline: { tracks: [{{track}}] } } }
            """;
        var found = Assert.Single(Assert.Throws<ContentException>(() => game.LoadScene(scene)).Faults);
        // The director, and with it the faulty track, stands on the third line of the scene text.
        Assert.Equal(3, found.Location.Line);
        Assert.Contains(fault, found.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Inactive entities are included because the lamp is looked up while its track has switched it
    /// off.
    /// </summary>
    private static Entity Named(string name) => Scenes.FindByName(name, includeInactive: true)!;

    /// <summary>
    /// Moves the player by hand: the time is set first and the picture follows from Evaluate.
    /// Playback is not started, so passed signals stay silent.
    /// </summary>
    private static void Show(TimelinePlayer player, float time)
    {
        player.Time = time;
        player.Evaluate();
    }
}
