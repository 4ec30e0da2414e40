/*
 * Checks how a character's action records become clips on an animation track. Build replaces the
 * girl's records and rebuilds the timeline, and the tests then read Clips, with idle clips filling
 * the gaps between actions. Ten timeslots make a second. Later builds in a test work on the same
 * track, so they also show which clips are kept, rewritten or emptied.
 */
namespace Quenvar.Tests;

public sealed class AnimationTrackTests : IDisposable
{
    private readonly TestGame game = TestGame.PlanningStage("map: G . . . E\nhorizon: 100");
    private readonly AnimationRenderLogRenderer renderer;

    public AnimationTrackTests()
    {
        renderer = game.ModelOf("Girl").Require<AnimationRenderLogRenderer>();
        // Neighbouring clips overlap by this long, so the durations expected below run 0.2 past
        // the next clip's start.
        renderer.config.easeInDuration = 0.2f;
    }

    private IReadOnlyList<AnimationTrackClip> Clips => ((AnimationTrack)renderer.track!).Clips;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Clips_cross_fade_and_a_one_shot_action_plays_whole_in_the_time_it_takes()
    {
        Build(new(ActionType.Move, 10, 30, continuous: true), new(ActionType.Die, 24, 29));

        // The idle clip runs to the move's start at 1, plus the fade. The move is cut short by the
        // death at timeslot 24, so it lasts 2.4 - 1 + 0.2 = 1.6 and not until 30.
        AssertClip(0, start: 0, duration: 1.2f, speed: 1, fadeIn: 0, fadeOut: 0.2f);
        AssertClip(1, start: 1, duration: 1.6f, speed: 1.5f, fadeIn: 0.2f, fadeOut: 0.2f);
        AssertClip(2, start: 2.4f, duration: 0.5f, speed: 2, fadeIn: 0.2f, fadeOut: 0);

        // Long after the death clip's end at 2.9 seconds she must still be lying, with her hips'
        // up axis nearly level.
        game.ShowTimeslot(90);
        Assert.True(game.ModelOf("Girl").GetInChildren<PlayerColorController>()!.Entity.Find("Hips")!.Up.Y < 0.2f);
    }

    [Fact]
    public void A_replan_keeps_the_clips_before_the_change_and_parks_those_left_over()
    {
        Build(new(ActionType.Move, 10, 20, true), new(ActionType.PressSwitch, 30, 36));
        // The order is idle, move, idle, switch, idle. A name set by hand survives only on a clip
        // that the rebuild leaves alone.
        Clips[1].Name = Clips[3].Name = "untouched";

        Build(new(ActionType.Move, 10, 20, true), new(ActionType.UsePower, 30, 45));
        Assert.Equal("untouched", Clips[1].Name);
        Assert.NotEqual("untouched", Clips[3].Name);
        AssertClip(2, start: 2, duration: 1.2f, speed: 1, fadeIn: 0.2f, fadeOut: 0.2f);

        Build(new AnimationLog(ActionType.Move, 10, 20, true));
        // The shorter plan needs three clips; the other two stay in the list with no clip to play.
        Assert.Equal([true, true, true, false, false], Clips.Select(clip => clip.Clip is not null));
    }

    /// <summary>
    /// The switch record starts and ends at 20, and the lure has an entry in the mapper but no
    /// clip.
    /// </summary>
    [Theory]
    [InlineData(ActionType.PressSwitch, 20)]
    [InlineData(ActionType.Lure, 25)]
    public void A_record_with_no_time_or_no_clip_keeps_its_slot_and_plays_nothing(ActionType action, int end)
    {
        renderer.mapper = new() { mappers = [.. renderer.mapper.mappers, new() { actionType = ActionType.Lure }] };
        AnimationLog[] plan = [new(ActionType.Move, 10, 20, true), new(action, 20, end)];

        Build([.. plan, new(ActionType.UsePower, 40, 55)]);
        Build([.. plan, new(ActionType.UsePower, 50, 65)]);

        Assert.Null(Clips[2].Clip);
        // The silent record keeps index 2. Idle follows from its end, then the power at its new
        // start of 5, then idle from 6.5.
        Assert.Equal([0, 1, end / 10f, 5, 6.5f], Clips.Where(clip => clip.Clip is not null).Select(clip => clip.Start));
        // A speed worked out from a duration of zero would be infinite or not a number.
        Assert.All(Clips, clip => Assert.True(float.IsFinite(clip.Speed)));
    }

    [Fact]
    public void An_action_without_an_entry_is_reported_and_plays_the_first_clip()
    {
        Build(new AnimationLog(ActionType.Open, 10, 20));

        Assert.Same(renderer.mapper.mappers[0].clip, Clips[1].Clip);
        Assert.Contains("[ActionToClipMapper::GetClip] Could not find clip for action: Open", game.Logged);
    }

    private void Build(params AnimationLog[] logs)
    {
        // The list is changed in place, so the log is marked dirty before the rebuild reads it.
        renderer.animationLog!.logs.Clear();
        renderer.animationLog.logs.AddRange(logs);
        renderer.animationLog.SetDirty();
        Current<GameplayDirectorManager>.Required.RebuildTimeline();
    }

    private void AssertClip(int index, float start, float duration, float speed, float fadeIn, float fadeOut)
    {
        var clip = Clips[index];
        Assert.Equal(
            [start, duration, speed, fadeIn, fadeOut],
            [clip.Start, clip.Duration, clip.Speed, clip.FadeIn, clip.FadeOut],
            (expected, actual) => MathF.Abs(expected - actual) < 1e-4f
        );
    }
}
