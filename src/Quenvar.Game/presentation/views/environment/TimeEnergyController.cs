namespace Vardelm.Timeline.Render;

/// <summary>Spins the crystal of a time-energy pickup.</summary>
public sealed class TimeEnergyController : Behaviour
{
    public required Entity orbObject;

    /// <summary>Degrees a frame.</summary>
    public float speed = 1;

    protected override void OnFrame() =>
        orbObject.LocalRotation = Quaternion.Normalize(
            orbObject.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(speed))
        );
}
