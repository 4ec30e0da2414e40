namespace Quenvar.Engine;

/// <summary>Lets glowing surfaces, and colours above 1, spill their light.</summary>
public sealed class Bloom : PostEffect<Bloom>
{
    public float Intensity { get; set; }

    protected override void Blend(Bloom other, float weight) =>
        Intensity = float.Lerp(Intensity, other.Intensity, weight);
}
