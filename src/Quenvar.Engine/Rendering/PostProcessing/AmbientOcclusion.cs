namespace Quenvar.Engine;

/// <summary>Darkens corners and the ground under things.</summary>
public sealed class AmbientOcclusion : PostEffect<AmbientOcclusion>
{
    public float Intensity { get; set; }

    /// <summary>In world units.</summary>
    public float Radius { get; set; } = 0.3f;

    protected override void Blend(AmbientOcclusion other, float weight)
    {
        Intensity = float.Lerp(Intensity, other.Intensity, weight);
        Radius = float.Lerp(Radius, other.Radius, weight);
    }
}
