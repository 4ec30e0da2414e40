/*
 * Checks how CameraRig moves the one real camera, Eye, among virtual cameras, and how impulses
 * shake it. Each test loads the Rig scene, changes a virtual camera, a timeline or an impulse,
 * steps the game and reads Eye's position or view. With Wide live Eye rests at the origin, so its
 * position directly measures a blend or a shake.
 */
namespace Quenvar.Tests;

public sealed class CameraRigTests
{
    /// <summary>
    /// Close outranks Wide but starts inactive. The blank last line ends the text with a line
    /// break, so that tests can append further entities.
    /// </summary>
    private const string Rig = """
        - { name: Eye, Camera: {}, CameraRig: {}, ImpulseSource: {}, TimelinePlayer: {} }
        - { name: Wide, VirtualCamera: { priority: 10, fieldOfView: 40 } }
        - { name: Close, active: false, position: [10, 0, 0], VirtualCamera: { priority: 11, fieldOfView: 20, blendTime: 2 } }

        """;

    private static Entity Named(string name) => Scenes.FindByName(name, includeInactive: true)!;

    [Fact]
    public void The_camera_blends_to_the_highest_priority_and_turns_back_from_where_it_is()
    {
        using var game = TestGame.WithScene(Rig);
        game.Step();

        Named("Close").SetActive(true);
        // These steps bring the blend half way: x is 5 of 10, and the field of view 30 lies
        // between 40 and 20.
        game.Step(45);
        Assert.Equal(5, Named("Eye").Position.X, 0.01f);
        Assert.Equal(30, game.Find<Camera>().FieldOfView, 0.01f);

        Named("Close").SetActive(false);
        game.Step();
        // One step after the turn the camera must still be near 5; a jump to either end would fail
        // here.
        Assert.InRange(Named("Eye").Position.X, 4.9f, 5.01f);
        game.RunFor(1);
        Assert.Equal(Vector3.Zero, Named("Eye").Position);
    }

    [Fact]
    public void A_timeline_lays_a_shot_over_the_live_camera_until_it_lets_go()
    {
        using var game = TestGame.WithScene(Rig);
        var (close, director) = (Named("Close").Require<VirtualCamera>(), game.Find<TimelinePlayer>());

        // Close stays inactive, so the weight alone decides: 0.25 puts the camera at 2.5, and 0
        // gives it back to Wide.
        foreach (float weight in new[] { 1, 0.25f, 0 })
        {
            close.Direct(director, weight);
            game.Step();
            Assert.Equal(10 * weight, Named("Eye").Position.X, 0.001f);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(600, 1200)]
    public void A_followed_group_is_wholly_in_view(int width, int height)
    {
        using var game = TestGame.WithScene(
            Rig
                + """
                - { name: A, position: [-9, 0, 2] }
                - { name: B, position: [12, 0, 7] }
                - name: Group
                  rotation: [45, 0, 0]
                  VirtualCamera: { priority: 20, follow: . }
                  TargetGroup: { targets: [{ target: A }, { target: B, weight: 3 }] }
                """
        );
        // The size has to change before the step, in which the group is framed for the screen's
        // shape.
        Screen.Resize(width, height);
        game.Step();

        foreach (string name in new[] { "A", "B" })
            Assert.True(
                new Rect(0, 0, 1, 1).Contains(
                    game.Find<Camera>().WorldToViewportPoint(Named(name).Position).AsVector2()
                )
            );
    }

    [Fact]
    public void A_timeline_shakes_the_camera_only_while_its_time_moves_and_a_jump_counts_as_a_short_step()
    {
        using var game = TestGame.WithScene(
            Rig + "- { ImpulseSource: {}, DirectorCameraImpulse: { director: Eye, strength: 10 } }"
        );
        // The director's time stands still for this half second, so nothing may shake.
        game.RunFor(0.5f);
        Assert.Equal(Vector3.Zero, Named("Eye").Position);

        game.Find<TimelinePlayer>().Time = 5;
        float farthest = 0;
        for (int i = 0; i < 10; i++)
        {
            game.Step();
            // A shake swings to and fro, so the greatest distance over ten steps is kept and not
            // the last one.
            farthest = Math.Max(farthest, Named("Eye").Position.Length());
        }

        // The upper bound shows that the jump to 5 was not counted as five seconds of movement.
        Assert.InRange(farthest, 0.8f, 1.6f);
    }

    [Fact]
    public void An_impulse_shakes_the_camera_and_dies_away()
    {
        using var game = TestGame.WithScene(Rig);

        game.Find<ImpulseSource>().GenerateImpulse(Vector3.UnitY);
        game.Step();
        Assert.InRange(Named("Eye").Position.Y, 0.5f, 1);

        game.RunFor(0.5f);
        // Exactly zero: the impulse has to end and not just grow faint.
        Assert.Equal(Vector3.Zero, Named("Eye").Position);
    }
}
