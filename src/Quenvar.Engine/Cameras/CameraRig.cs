/*
 * Each late frame picks the live virtual camera, lets the cameras aim, eases towards the live one
 * and writes the result to the entity and its Camera. Shots and shake are laid over resting but
 * not stored in it, so neither leaks into a later blend.
 */
namespace Quenvar.Engine;

/// <summary>Moves the camera on its entity to the live virtual camera, after everything else in a frame.</summary>
[RunOrder(1000)]
public sealed class CameraRig : Behaviour
{
    private Camera camera = null!;
    private Viewpoint resting;
    private Viewpoint blendStart;
    private float blendSecondsLeft;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendSecondsLeft > 0;

    protected override void OnWake() => camera = Entity.Require<Camera>();

    protected override void OnEnable()
    {
        resting = new(Entity.Position, Entity.Rotation, camera.FieldOfView);
        Live = null;
    }

    protected override void OnLateFrame()
    {
        VirtualCameras cameras = App.System<VirtualCameras>();
        if (cameras.FindLive() is { } next && next != Live)
            GoLive(next);
        cameras.Aim();

        blendSecondsLeft -= Time.Delta;
        if (Live is { IsRunning: true })
        {
            // With a BlendTime of 2 and half a second left, t is 0.75 and eases to about 0.84. A
            // BlendTime of 0 never reaches the division.
            float t = IsBlending ? 1 - blendSecondsLeft / Live.BlendTime : 1;
            resting = Viewpoint.Lerp(blendStart, Live.Viewpoint, t * t * (3 - 2 * t));
        }

        Viewpoint view = cameras.LayShotsOver(resting);
        Entity.Position = view.Position + App.System<Impulses>().Offset;
        Entity.Rotation = view.Rotation;
        camera.FieldOfView = view.FieldOfView;
    }

    private void GoLive(VirtualCamera next)
    {
        bool isFirst = Live is null;
        if (next.InheritPosition && !isFirst)
            next.Entity.Position = resting.Position;
        // A blend that interrupts another starts from the view reached so far, so the picture does
        // not jump.
        blendStart = resting;
        blendSecondsLeft = isFirst ? 0 : next.BlendTime;
        Live = next;
    }
}
