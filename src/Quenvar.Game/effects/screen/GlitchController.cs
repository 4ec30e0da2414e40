/// <summary>Tears the picture, as hard as its weight says.</summary>
public sealed class GlitchController : Behaviour
{
    private static readonly ShaderProperty SheerId = ShaderProperties.Named("_Sheer");
    private static readonly ShaderProperty MagnitudeId = ShaderProperties.Named("_Magnitude");

    public float weight;
    public float sheerRange = 1;
    public float magnitude = 300;

    /// <summary>Seconds between jolts.</summary>
    public float interval;
    public required Renderer distortionRenderer;
    public PostVolume? postProcessVolume;

    private float totalInterval;

    /// <summary>
    /// Takes the last jolt's values off the renderer, which would otherwise keep them.
    /// </summary>
    protected override void OnDisable() => distortionRenderer.Properties.Clear();

    protected override void OnLateFrame()
    {
        postProcessVolume?.Weight = weight;
        var overlay = distortionRenderer.Entity;
        // A hidden overlay puts the wait past the interval, so the first frame with a weight jolts
        // at once.
        if (!overlay.IsActiveSelf)
            totalInterval = float.MaxValue;
        overlay.SetActive(weight != 0);
        if (weight == 0)
            return;

        // Between jolts the shader keeps its values, so a changed weight reaches it at the next
        // jolt, while the volume follows it every frame.
        if (totalInterval <= interval)
        {
            totalInterval += Time.Delta;
            return;
        }
        var prop = distortionRenderer.Properties;
        // With a sheerRange of 1 and a weight of 0.5 the sheer falls between -0.5 and 0.5.
        prop.Set(SheerId, float.Lerp(-sheerRange, sheerRange, App.Random.NextSingle()) * weight);
        prop.Set(MagnitudeId, weight * magnitude);
        totalInterval = 0;
    }
}
