/// <summary>The game's own settings for each of the engine's quality levels, in their order.</summary>
public sealed class QualityConfig : Asset
{
    public required List<QualityLevelConfig> qualityLevelConfigList;

    public sealed class QualityLevelConfig
    {
        public string name = "";
        public bool ambientOcclusion;
        public float renderScale = 1;

        /// <summary>The render scale follows the frame rate.</summary>
        public bool autoRenderScale;
    }
}

public sealed class QualityConfigContainer : Asset
{
    public required QualityConfig config;
}
