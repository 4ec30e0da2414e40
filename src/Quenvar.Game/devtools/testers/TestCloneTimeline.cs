/// <summary>Builds a movement timeline for one model, and has a second model play the same.</summary>
public sealed class TestCloneTimeline : Behaviour
{
    private const float SecondsPerTimeslot = 5;

    public required TimelinePlayer normalDirector;
    public required TimelinePlayer planDirector;
    public required Entity normalModel;
    public required Entity planModel;

    protected override void OnStart()
    {
        (int Timeslot, float X, float Y)[] records = [(0, 0, 5), (3, 5, 5), (6, 5, 0)];
        // Timeslots become seconds: 0, 3 and 6 give keys at 0, 15 and 30. X goes from 0 to 5 by
        // second 15 and then stays.
        var x = new Curve([.. records.Select(at => new Curve.Key(at.Timeslot * SecondsPerTimeslot, at.X))]);
        // The record's Y drives the model's z: it stays at 5 until second 15 and reaches 0 at
        // second 30.
        var z = new Curve([.. records.Select(at => new Curve.Key(at.Timeslot * SecondsPerTimeslot, at.Y))]);
        var timeline = normalDirector.Timeline = new Timeline();
        timeline
            .GroupAmong(timeline.Tracks, "Player")
            .Tracks.Add(
                new AnimationTrack
                {
                    Name = "Movement",
                    Binding = normalModel,
                    Keys = ClipKeys.Of(("position.x", x.SetCurveLinear()), ("position.z", z.SetCurveLinear())),
                }
            );

        // The second player takes a copy, so rebinding leaves the first alone.
        planDirector.Timeline = timeline;
        // Read back from the second player, because the local variable does not name its copy;
        // rebinding through that variable would take the track from the first model.
        var copy = planDirector.Timeline;
        copy.GroupAmong(copy.Tracks, "Player").Tracks.ForEach(track => track.Binding = planModel);
        // Both players start together only once both tracks are bound, so the models can be
        // compared side by side.
        normalDirector.Play();
        planDirector.Play();
    }
}
