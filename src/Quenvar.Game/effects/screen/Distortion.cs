/// <summary>Bends the picture behind the meshes of every <see cref="DistortionEffect"/>.</summary>
public sealed class Distortion : PostEffect<Distortion>
{
    public float Magnitude = 1;

    /// <summary>How many times the map of offsets is halved, 0 to 4.</summary>
    public int DownScaleFactor;

    /// <summary>Draws the offsets into the picture in place of applying them.</summary>
    public bool DebugView;

    public override PostEffect CreateNeutral() => new Distortion { Magnitude = 0 };

    public override PostEffectRenderer CreateRenderer() => new DistortionRenderer();

    protected override void Blend(Distortion other, float weight)
    {
        Magnitude = float.Lerp(Magnitude, other.Magnitude, weight);
        (DownScaleFactor, DebugView) = (other.DownScaleFactor, other.DebugView);
    }
}
