namespace Quenvar.Tests;

public sealed class TimelineTests
{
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
        player.Time = 3.5f;
        game.RunFor(2);
        Assert.Equal(["a", "b"], heard);

        player.Resume();
        game.RunFor(2);
        Assert.Equal(["a", "b", "c", "stopped"], heard);
        Assert.Equal((4, 0), (player.Time, game.Find<MotionProbe>("Shot").ShotWeight));
    }

    [Fact]
    public void Signals_passed_by_hand_do_not_fire_when_playback_goes_on()
    {
        using var game = TestGame.WithScene(Scene);
        var player = game.Find<TimelinePlayer>("Director");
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
        walk.Clips[1].Start = 3.75f;
        player.Evaluate();
        Assert.Equal((true, 1), (Named("Lamp").IsActiveSelf, Named("Leg").LocalPosition.Y));

        walk.Binding = Named("Lamp");
        player.Evaluate();
        Assert.Equal((0, 4), (Named("Girl").Position.X, Named("Lamp").Position.X));

        game.LoadScene(Scene);
        Assert.False(game.Find<TimelinePlayer>("Director").Timeline.Tracks[1].Muted);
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
        string scene = $$"""
            entities:
              - { name: Girl, MotionProbe: {} }
              - { name: Director, TimelinePlayer: { timeline: { tracks: [{{track}}] } } }
            """;
        var found = Assert.Single(Assert.Throws<ContentException>(() => game.LoadScene(scene)).Faults);
        Assert.Equal(3, found.Location.Line);
        Assert.Contains(fault, found.Message, StringComparison.Ordinal);
    }

    private static Entity Named(string name) => Scenes.FindByName(name, includeInactive: true)!;

    private static void Show(TimelinePlayer player, float time)
    {
        player.Time = time;
        player.Evaluate();
    }
}
