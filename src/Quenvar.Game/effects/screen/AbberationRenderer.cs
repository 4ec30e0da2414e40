/// <summary>
/// Adds up frame time until it exceeds the effect's interval, then moves both offsets part of the
/// way to new random targets. The property block holds its values, so the frames in between are
/// blitted with the last offsets.
/// </summary>
public sealed class AbberationRenderer : PostEffectRenderer
{
    private const string Shader = "Hidden/Vardelm/Abberation";
    private static readonly ShaderProperty OffsetXId = ShaderProperties.Named("_AbberationX");
    private static readonly ShaderProperty OffsetYId = ShaderProperties.Named("_AbberationY");

    // Not the game's own generator: how many frames get drawn must not change what happens in them.
    private readonly Random jitter = new(1);
    private readonly PropertyBlock sheet = new();
    private float totalDeltaTime;
    private float AbberationRangeX;
    private float AbberationRangeY;

    public override bool NeedsDepth => true;

    public override void Render(PostEffect settings, IPostCommands commands)
    {
        var effect = (Abberation)settings;
        // The frame that moves the offsets adds no time, so even an interval of 0 moves them only
        // every second frame.
        if (totalDeltaTime > effect.Interval)
        {
            AbberationRangeX = Drift(AbberationRangeX, effect.AbberationRangeX, effect);
            AbberationRangeY = Drift(AbberationRangeY, effect.AbberationRangeY, effect);
            sheet.Set(OffsetXId, AbberationRangeX);
            sheet.Set(OffsetYId, AbberationRangeY);
            totalDeltaTime = 0;
        }
        else
        {
            totalDeltaTime += Time.Delta;
        }
        commands.Blit(Shader, sheet);
    }

    /// <summary>
    /// With a range of 2 and a Magnitude of 0.5 the target lies between -1 and 1.
    /// </summary>
    private float Drift(float offset, float range, Abberation effect) =>
        float.Lerp(
            offset,
            float.Lerp(-range, range, jitter.NextSingle()) * effect.Magnitude,
            Maths.Clamp01(effect.LerpSpeed)
        );
}
