namespace Quenvar.Engine;

/// <summary>Keeps its entity active inside its clips and inactive outside them. Muted, it leaves the entity as it found it.</summary>
public sealed class ActivationTrack : Track<TrackClip>
{
    private bool isCovered;

    protected override void Play(TrackClip clip, in ClipFrame frame) => isCovered = true;

    internal override void Evaluate(TimelinePlayer player, float time, bool isLastMoment)
    {
        isCovered = false;
        base.Evaluate(player, time, isLastMoment);
        if (BindingIn(player) is not { } entity)
            return;
        player.Pose.Add(
            App.System<ChannelTable>().Of(entity, EntityChannels.Active)!,
            new Vector4(isCovered ? 1 : 0),
            1
        );
        player.Pose.EndLayer();
    }
}
