namespace Quenvar.Engine;

/// <summary>The light that reaches everything, which is all that there is in a shadow.</summary>
public sealed class Ambience : PostEffect<Ambience>
{
    public Color Above { get; set; } = new(0.62f, 0.6f, 0.7f, 1);
    public Color Below { get; set; } = new(0.45f, 0.38f, 0.42f, 1);

    protected override void Blend(Ambience other, float weight)
    {
        Above = Color.Lerp(Above, other.Above, weight);
        Below = Color.Lerp(Below, other.Below, weight);
    }
}
