/// <summary>A renderer that bakes its log into clips on a track of its world's timeline.</summary>
public abstract class TimelineTrackRenderer : RenderLogRendererAbstract
{
    public Track? track;

    public abstract string GetTrackName();

    public virtual void InitTrack(GroupTrack group) =>
        track = director!.GetAnimationTrack(group, GetTrackName(), entity.targetObject);

    public abstract void GenerateTrack();

    public abstract void ClearTrack();

    protected static float Seconds(float timeslots) => RenderUtilities.GetGameTimeFromTimeslot(timeslots);
}
