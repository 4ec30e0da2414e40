namespace Quenvar.Engine;

/// <summary>Draws the corners of the picture towards a colour.</summary>
public sealed class Vignette : PostEffect<Vignette>
{
    public Color Color { get; set; } = Color.Black;
    public float Intensity { get; set; }

    protected override void Blend(Vignette other, float weight)
    {
        Color = Color.Lerp(Color, other.Color, weight);
        Intensity = float.Lerp(Intensity, other.Intensity, weight);
    }
}
