/*
 * Runs the development scenes one by one and checks that each shows what it was built to show:
 * clocks, timelines, particles, touch, tutorials, services and drawing. Each test launches its
 * scene by id, gives it input or lets it run for a set time, and then reads positions or component
 * state. Many expected places are compared through PlaceOf, which looks an entity up by name.
 */
using Dravenkolis.Achievements;
using Vardelm.Quenvar.Render;

namespace Quenvar.Tests;

public sealed class TestSceneTests
{
    [Fact]
    public void The_time_keys_and_the_wheel_move_the_plan_clock_and_a_timeline_with_it()
    {
        using var game = TestGame.LaunchForDevelopment("DevClock");
        game.AwaitPlanning();

        game.Press(Key.D, seconds: 1);
        float byKey = game.Shown.CurrentTimeslot;
        game.Scroll(-1);

        // Ranges are used because the key is held for a second of frames; the wheel is then
        // measured against the value reached, not against a fixed one.
        Assert.InRange(byKey, 19, 22);
        Assert.InRange(game.Shown.CurrentTimeslot, byKey - 3, byKey - 2);
        // Ties the timeline to the clock: at timeslot 18, for example, the hand would have to be
        // at 1 + 18 / 60 = 1.3.
        Assert.Equal(1 + game.Shown.CurrentTimeslot / 60, PlaceOf("Hand").X, 0.01f);
    }

    [Fact]
    public void Space_changes_between_two_takes()
    {
        using var game = TestGame.LaunchForDevelopment("DevTakes");

        // Each pass changes the take first and lets it run out, so the two end depths, -1 and then
        // 0, show that Space goes to the other take and back.
        foreach (float endOfTake in (float[])[-1, 0])
        {
            game.Press(Key.Space);
            game.Press(Key.Enter);
            game.RunFor(3.5f);
            Assert.Equal(new Vector3(2, 0, endOfTake), PlaceOf("Girl"));
        }
    }

    [Fact]
    public void Two_models_follow_one_path_that_was_keyed_in_code()
    {
        using var game = TestGame.LaunchForDevelopment("DevCloneTimeline");

        game.RunFor(18);

        // The two models must match exactly, while the end of the path itself is only checked to
        // within 0.05.
        Assert.Equal(PlaceOf("Girl"), PlaceOf("Ghost"));
        Assert.InRange(Vector3.Distance(new(5, 0, 4), PlaceOf("Girl")), 0, 0.05f);
    }

    [Fact]
    public void A_track_made_in_code_drives_the_particles_from_the_second_second()
    {
        using var game = TestGame.LaunchForDevelopment("DevParticleTrack");

        game.RunFor(3.5f);

        // The track starts the particles at second 2, so after 3.5 seconds their own clock stands
        // at 3.5 - 2 = 1.5.
        Assert.Equal(1.5f, game.Find<ParticleEmitter>("Sparks").Clock, 0.1f);
    }

    [Fact]
    public void Strung_clips_overlap_by_their_fade()
    {
        using var game = TestGame.LaunchForDevelopment("DevClipSequence");

        // Single and IsType return what they check, so this proves that there is one track, of the
        // animation kind, while fetching its clips.
        var clips = Assert
            .IsType<AnimationTrack>(Assert.Single(game.Find<TimelinePlayer>("Girl").Timeline.Tracks))
            .Clips;

        Assert.Equal(4, clips.Count);
        // Zipping the list with itself shifted by one gives three neighbouring pairs, and in each
        // the earlier clip ends 0.25 after the later one starts.
        Assert.All(clips.Zip(clips.Skip(1)), pair => Assert.Equal(0.25f, pair.First.End - pair.Second.Start, 0.001f));
    }

    [Fact]
    public void A_timeline_stepped_by_frames_ignores_the_time_scale_and_space_leaves_for_the_hub()
    {
        using var game = TestGame.LaunchForDevelopment("DevFrameSteps");
        var player = game.Find<TimelinePlayer>("By frames");
        float before = player.Time;

        // Thirty frames must add one second, 1/30 each, even at four times the speed; a timeline
        // that followed the scaled time would miss this.
        Time.Scale = 4;
        game.Step(30);
        Assert.Equal(1, player.Time - before, 0.001f);

        game.Press(Key.Space);
        game.RunUntilScene(GameSceneId.Hub);
    }

    [Fact]
    public void Only_the_fourth_finger_changes_the_vertical_sync()
    {
        using var game = TestGame.LaunchForDevelopment("DevFrameSteps");

        // The query is lazy, so the touches happen in ToList below. No finger is lifted, so the
        // number held grows from one to five, and the setting may change only at index 3, the
        // fourth.
        var settings = Enumerable
            .Range(0, 5)
            .Select(finger =>
            {
                game.Finger(TouchPhase.Began, Screen.Size / 2, finger);
                game.Step(2);
                return Screen.VerticalSync;
            });

        Assert.Equal([1, 1, 1, 2, 2], settings.ToList());
    }

    [Fact]
    public void A_right_click_turns_a_collapse_back_from_where_it_is_and_the_marker_returns_at_the_end()
    {
        using var game = TestGame.LaunchForDevelopment("DevCollapsedPath");
        var path = game.Find<RenderTimelineController>("Marked");
        // Kept as a reference because the ring is switched off during the collapse and its state
        // is read while it is.
        var ring = game.Find<GridRenderController>().model!;

        game.Click(Screen.Size / 2);
        game.RunFor(0.7f);
        game.Click(Screen.Size / 2, MouseButton.Right);
        // The right click has to reverse from the point reached; a jump to either end would leave
        // this range.
        Assert.InRange(path.normalizedTime, 0.4, 0.6);
        Assert.False(ring.IsActive);

        game.RunFor(1);
        Assert.Equal((0, true), (path.normalizedTime, ring.IsActive));
    }

    [Fact]
    public void Every_tutorial_can_be_paged_to_and_escape_opens_and_closes_the_pages()
    {
        using var game = TestGame.LaunchForDevelopment("DevTutorials");
        var tester = game.Find<TestTutorial>();
        int count = TutorialManager.Instance!.Config.tutorials.Count;

        // There are more presses than pages, so the index has to stop at the last one, count - 1.
        // The single step left then gives count - 2, which an index that wrapped round would
        // generally miss.
        for (int press = 0; press < count + 1; press++)
            game.Press(Key.Right, seconds: 0.5f);
        game.Press(Key.Left);
        Assert.Equal(count - 2, tester.currentIndex);

        foreach (bool isOpen in (bool[])[true, false, true])
        {
            game.Press(Key.Escape, seconds: 0.5f);
            Assert.Equal(isOpen, tester.tutorialPanel.showing);
        }
    }

    [Fact]
    public void The_testers_reach_the_game_services_and_the_cloud_store()
    {
        using var game = TestGame.LaunchForDevelopment("DevServices");
        // Unlocking comes first, since locking an achievement that was never unlocked would pass
        // without doing anything.
        foreach (var (button, isUnlocked) in ((string, bool)[])[("Unlock", true), ("Lock", false)])
        {
            game.Click(button);
            game.RunFor(1);
            Assert.Equal(isUnlocked, AchievementsManager.Instance!.IsUnlocked(Achievements.ACH_END_CH1));
        }

        game.Click("Message");
        game.Type("tick");
        game.Click("Store");
        game.Click("Read back");
        Assert.Equal("tick", game.Find<Label>("Stored").Text);
    }

    [Fact]
    public void The_drawing_scene_sees_through_its_wall_lists_the_pictures_and_drops_the_authors_marker()
    {
        using var game = TestGame.LaunchForDevelopment("DevDrawing");
        game.Click("Blink the camera's effects");
        game.Step(2);
        var frame = new Frame();

        frame.Describe(Camera.Main!);

        Assert.Single(frame.Opaque, batch => batch.Surface.XRayColor.W > 0);
        // The blink has to be over after two steps, with the effects switched on again.
        Assert.True(Camera.Main!.Require<PostVolume>().Enabled);
        Assert.Contains("AAAAA <sprite name=menu> AAAAA", game.Find<Label>("Preview").Text);
        Assert.Null(Scenes.FindByName("Author's Marker"));
    }

    /// <summary>
    /// Gives the position relative to the parent, not in the world. A name that isn't found fails
    /// with a null reference.
    /// </summary>
    private static Vector3 PlaceOf(string name) => Scenes.FindByName(name)!.LocalPosition;
}
