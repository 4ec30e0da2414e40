/// <summary>
/// Draws the registered meshes first and then blits with the distortion shader, taking the meshes
/// from DistortionManager and the strength from the settings. The temporary target must be set up
/// before the meshes are drawn, and is left out in the debug view.
/// </summary>
public sealed class DistortionRenderer : PostEffectRenderer
{
    private const string Shader = "Hidden/Vardelm/Distortion";
    private const string _globalDistortionTexID = "_GlobalDistortionTex";
    private static readonly ShaderProperty MagnitudeId = ShaderProperties.Named("_Magnitude");

    private readonly PropertyBlock sheet = new();

    public override bool NeedsDepth => true;

    public override void Render(PostEffect settings, IPostCommands commands)
    {
        // With no mesh the picture would come out as it went in, at the cost of two passes.
        if (DistortionManager.Instance.IsEmpty)
            return;

        var effect = (Distortion)settings;
        sheet.Set(MagnitudeId, effect.Magnitude);
        // Each shift halves the size, so a width of 1920 with a factor of 2 becomes 480.
        if (!effect.DebugView)
            commands.UseTemporaryTarget(
                _globalDistortionTexID,
                commands.Width >> effect.DownScaleFactor,
                commands.Height >> effect.DownScaleFactor
            );
        DistortionManager.Instance.PopulateCommandBuffer(commands);
        commands.Blit(Shader, sheet);
    }
}
