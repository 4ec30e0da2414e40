/*
 * On a tablet, replaces the camera's lens shift with a preset one, and on any device first keeps
 * the old value for others to read.
 */
namespace Quenvar.iOS;

public sealed class iPadCameraShiftAdjustor : TabletAdjustor
{
    public required Camera camera;
    public Vector2 overrideShift;

    public Vector2 originalShift { get; private set; }

    protected override void OnWake()
    {
        originalShift = camera.LensShift;
        if (IsTablet)
            camera.LensShift = overrideShift;
    }
}
