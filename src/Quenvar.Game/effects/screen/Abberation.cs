/// <summary>Draws the red and blue of the picture apart, by an offset that jitters.</summary>
public sealed class Abberation : PostEffect<Abberation>
{
    public float Magnitude;
    public float AbberationRangeX;
    public float AbberationRangeY;

    /// <summary>Seconds between new offsets.</summary>
    public float Interval;

    /// <summary>How far the offset moves towards each new one.</summary>
    public float LerpSpeed;

    public override PostEffectRenderer CreateRenderer() => new AbberationRenderer();

    protected override void Blend(Abberation other, float weight)
    {
        Magnitude = float.Lerp(Magnitude, other.Magnitude, weight);
        AbberationRangeX = float.Lerp(AbberationRangeX, other.AbberationRangeX, weight);
        AbberationRangeY = float.Lerp(AbberationRangeY, other.AbberationRangeY, weight);
        Interval = float.Lerp(Interval, other.Interval, weight);
        LerpSpeed = float.Lerp(LerpSpeed, other.LerpSpeed, weight);
    }
}
