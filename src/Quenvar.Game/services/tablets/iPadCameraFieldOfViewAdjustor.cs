namespace Quenvar.iOS;

/// <summary>Moves a camera back until a tablet shows as much as a wide screen.</summary>
public sealed class iPadCameraFieldOfViewAdjustor : TabletAdjustor
{
    public Vector3 overridePosition;

    public Vector3 originalPosition { get; private set; }

    protected override void OnWake()
    {
        originalPosition = Entity.Position;
        if (IsTablet)
            Entity.Position = overridePosition;
    }
}
