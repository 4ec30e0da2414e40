/*
 * Holds colour adjustments that PostStack blends across volumes by weight. The defaults double as
 * the neutral settings, since CreateNeutral makes a new instance, so changing one changes what
 * volumes blend over.
 */
namespace Quenvar.Engine;

public sealed class Grading : PostEffect<Grading>
{
    /// <summary>Multiplies the picture.</summary>
    public Color Filter { get; set; } = Color.White;
    public float Saturation { get; set; } = 1;
    public float Contrast { get; set; } = 1;

    protected override void Blend(Grading other, float weight)
    {
        Filter = Color.Lerp(Filter, other.Filter, weight);
        Saturation = float.Lerp(Saturation, other.Saturation, weight);
        Contrast = float.Lerp(Contrast, other.Contrast, weight);
    }
}
