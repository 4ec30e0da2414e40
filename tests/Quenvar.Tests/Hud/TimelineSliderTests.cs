/*
 * Tests the timeline slider apart from any stage: snapping, limits, markers, scrubbing by key or
 * button, and the tutorial's pull. Start builds the scene with a timeline of 100 timeslots, and
 * SetActions supplies the trim points to rest on. Input then moves CurrentTimeslot, and a short
 * run after the release lets the snap finish before the value is read. The last test covers the
 * power button's ring of dots in a scene of its own.
 */
namespace Quenvar.Tests;

public sealed class TimelineSliderTests
{
    /// <summary>
    /// The scrub tests count on speed 2: a held key or button moves two timeslots a second.
    /// </summary>
    private const string Scene = """
        - Canvas:
          children:
            - prefab: prefabs/hud/timeline
              with: { speed: 2 }
              UITimelineKeyboardBinding: { alwaysCheckKey: true, disableOnNormalTimeFlow: false }
        """;

    [Theory]
    [InlineData(6.4f, 5, 9, 5)]
    [InlineData(5, 5, 9, 2)]
    [InlineData(1.2f, 2, 2, 2)]
    [InlineData(7, 9, 9, 5)] // a tie goes forward
    [InlineData(12.5f, 12, 13, 12)] // past the plan, every whole timeslot will do
    public void The_slider_rests_on_trim_points_inside_the_plan(float shown, float nearest, float forward, float back)
    {
        using var game = Start(out var timeline);
        // The trim points are 2, 5 and 9. From 6.4 the nearest is 5, forward is 9 and back is 5.
        // From 5 itself, forward and back skip the point it stands on and give 9 and 2. From 1.2
        // there is nothing earlier, so back gives 2 as well.
        timeline.SetActions([new(ActionType.Move, 0, 5, [2, 5]), new(ActionType.Move, 5, 4, [5, 9])]);
        var spans = timeline.actionRenderer;
        Assert.Equal(
            (nearest, forward, back),
            (spans.GetSnapTimeslot(shown, 0), spans.GetSnapTimeslot(shown, 1), spans.GetSnapTimeslot(shown, -1))
        );
    }

    [Fact]
    public void Dragging_stops_at_a_death_and_an_earlier_marker_pulls_the_handle_back()
    {
        using var game = Start(out var timeline);
        timeline.DieTimeslot = 60;
        // 0.73 asks for timeslot 73. The death at 60 stops it, and the handle itself must stand at
        // 0.6 and not where the mouse let go.
        game.DragSlider("Slider", 0.73f);
        Assert.Equal((60, 0.6f), (timeline.CurrentTimeslot, timeline.view.slider.Value));
        Assert.Equal(timeline.view.GetCurrentTimeslotX().X, timeline.view.GetRightLimitX(), 0.01f);

        timeline.StartDieTimeslot = 10;
        // The completion at 30 pulls the time back from 60, while StartDieTimeslot at 10 does not
        // limit it.
        timeline.MissionCompleteTimeslot = 30;
        Assert.Equal(30, timeline.CurrentTimeslot);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(37.5f)]
    [InlineData(100)]
    public void A_marker_lies_as_far_along_the_track_as_its_timeslot_says(float timeslot)
    {
        using var game = Start(out var timeline);
        var view = timeline.view;
        view.UpdatePointTimeslot(view.currentTimeslotPoint, timeslot);
        game.Step();

        var track = Box.Of(view.currentTimeslotPoint.Entity.Parent!);
        // The marker's screen point is turned into the track's own space and measured from its
        // left edge, so the canvas's place and scale drop out of the comparison.
        var along = track.ToLocal(view.currentTimeslotPoint.ScreenPoint).X - track.Rect.X;
        Assert.Equal(view.GetSliderPositionX(timeslot), along, 0.5f);
    }

    [Fact]
    public void A_release_snaps_to_the_nearest_point_unless_the_slider_is_grabbed_again()
    {
        using var game = Start(out var timeline);
        timeline.SetActions([new(ActionType.Move, 10, 40, [10, 50])]);
        // 24 lies 14 from the point at 10 and 26 from the one at 50, so it falls back to 10.
        game.DragSlider("Slider", 0.24f);
        game.RunFor(0.3f);
        Assert.Equal(10, timeline.CurrentTimeslot);

        game.DragSlider("Slider", 0.32f);
        // 32 is nearer to 50, and without this new grab the handle would snap there. The range
        // below leaves out both trim points.
        timeline.view.HandleOnSliderPointerDown();
        game.RunFor(0.3f);
        Assert.InRange(timeline.CurrentTimeslot, 32, 49);
    }

    [Theory]
    [InlineData(Key.D, false, 22, 30)]
    [InlineData(Key.D, true, 26, 30)]
    [InlineData(Key.A, false, 18, 10)]
    public void Keys_scrub_and_then_snap_the_way_they_were_going(Key key, bool isFast, float afterASecond, float rest)
    {
        using var game = Start(out var timeline);
        timeline.SetActions([new(ActionType.Move, 10, 20, [10, 30])]);
        // From 20, one second leads to 22, or to 26 with Shift, which triples the speed. On
        // release D goes on to the point at 30 and A back to the one at 10.
        timeline.CurrentTimeslot = 20;
        if (isFast)
            game.Hold(Key.LeftShift);
        game.Hold(key);
        game.RunFor(1);
        Assert.Equal(afterASecond, timeline.CurrentTimeslot, 0.2f);

        game.Release(key);
        game.RunFor(0.4f);
        Assert.Equal(rest, timeline.CurrentTimeslot);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_time_button_held_for_three_seconds_scrubs_three_times_as_fast(bool isPad)
    {
        using var game = Start(out var timeline);
        timeline.CurrentTimeslot = 20;
        var pad = isPad ? game.ConnectPad() : null;
        if (pad is not null)
            pad.Hold(PadButton.RightBumper);
        else
        {
            // The pointer has to be over the button before the press, because a held mouse button
            // acts on what lies under it.
            game.MoveMouse(game.Find<Button>("Forward").Box.ScreenRect.Center);
            game.Hold(MouseButton.Left);
        }
        game.RunFor(3);
        // Three seconds at 2 a second lead from 20 to 26; the next second runs at 6 and ends at
        // 32.
        Assert.Equal(26, timeline.CurrentTimeslot, 0.3f);

        game.RunFor(1);
        Assert.Equal(32, timeline.CurrentTimeslot, 0.3f);
    }

    [Theory]
    [InlineData(0.205f, 20)]
    [InlineData(0.22f, 22)]
    public void The_tutorial_pulls_only_a_near_miss_onto_its_target(float releasedAt, float rest)
    {
        using var game = Start(out var timeline);
        var tutorial = game.Find<UITimelineTutorial>();
        // With the slider's own snapping off, only the tutorial can move the handle after the
        // release.
        timeline.view.autoSnap = false;
        tutorial.SetTargetTimeslot(20);
        game.Step();
        Assert.Equal((1, 0), (tutorial.forwardTutorialPanel!.Opacity, tutorial.rewindTutorialPanel!.Opacity));

        // 20.5 is close enough to be pulled to 20. 22 stays where it is, and being past the target
        // it brings up the rewind panel.
        game.DragSlider("Slider", releasedAt);
        game.RunFor(1);
        Assert.Equal(rest, timeline.CurrentTimeslot, 0.01f);
        Assert.Equal(rest > 20 ? 1 : 0, tutorial.rewindTutorialPanel.Opacity);
    }

    [Fact]
    public void More_energy_dots_than_corners_join_and_leave_the_ring()
    {
        using var game = TestGame.WithScene("- { Canvas: {}, children: [{ prefab: prefabs/hud/power_button }] }");
        var ring = game.Find<UIActionMovement>();
        // The counts grow, shrink, empty the ring and fill it again, so dots have to be both added
        // and removed.
        foreach (int count in new[] { 10, 1, 0, 2 })
        {
            ring.SetDots(count);
            game.RunFor(10);
            Assert.Equal(count, ring.dotParent.Children.Count(child => child.Name == "Dot"));
        }
    }

    private static TestGame Start(out UITimelineController timeline)
    {
        var game = TestGame.WithScene(Scene);
        timeline = game.Find<UITimelineController>();
        // A length of 100 lets slider shares be read as timeslots: 0.24 is 24.
        timeline.MaxTimeslot = 100;
        game.Step();
        return game;
    }
}
