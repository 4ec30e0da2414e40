/// <summary>Has its camera draw at a share of the screen's resolution. The picture still fills the screen.</summary>
public sealed class CameraResolutionScaler : Behaviour
{
    public const float minAutoRenderScale = 0.6f;
    public const float maxAutoRenderScale = 1.2f;
    public const float autoScaleStep = 0.1f;

    public float renderScale = 1;

    private int m_width;
    private int m_height;
    /// <summary>
    /// Differs from any scale in the automatic range, so OnEnable sets it to make OnFrame work out
    /// the rectangle again.
    /// </summary>
    private float m_renderScale = -1;
    private Camera camera = null!;
    private Rect originalRect;
    private Rect scaledRect;

    /// <summary>
    /// Found on first use and then kept. While no enabled scaler exists, each read searches the
    /// scenes again.
    /// </summary>
    public static CameraResolutionScaler? Instance =>
        Current<CameraResolutionScaler>.Instance ??= Scenes
            .FindAll<CameraResolutionScaler>()
            .Find(scaler => scaler.Enabled);

    /// <summary>
    /// The two steps stay within 0.6 and 1.2: from 1.15 a step up gives 1.2, not 1.25.
    /// SetRenderScale and the field itself take any value.
    /// </summary>
    public void IncrementRenderScale() => renderScale = MathF.Min(renderScale + autoScaleStep, maxAutoRenderScale);

    public void DecrementRenderScale() => renderScale = MathF.Max(renderScale - autoScaleStep, minAutoRenderScale);

    public void SetRenderScale(float scale) => renderScale = scale;

    protected override void OnEnable()
    {
        camera = Require<Camera>();
        // Must be read before Scale is hooked up, while the viewport is still the full one; every
        // scaled rectangle is derived from it.
        originalRect = camera.Viewport;
        camera.BeforeRender.Add(Scale);
        camera.AfterRender.Add(Restore);
        m_renderScale = -1;
        OnFrame();
    }

    protected override void OnDisable()
    {
        camera.BeforeRender.Remove(Scale);
        camera.AfterRender.Remove(Restore);
        // Puts the full viewport back in case the scaled one is still in place, since the hook
        // that would do it has just been removed.
        Restore();
    }

    protected override void OnFrame()
    {
        if ((m_width, m_height, m_renderScale) == (Screen.Width, Screen.Height, renderScale))
            return;
        (m_width, m_height, m_renderScale) = (Screen.Width, Screen.Height, renderScale);
        // Both sides shrink, so a scale of 0.6 draws 0.36 of the pixels. The corner stays where it
        // was.
        scaledRect = originalRect with
        {
            Width = originalRect.Width * renderScale,
            Height = originalRect.Height * renderScale,
        };
    }

    /// <summary>
    /// The camera has the small viewport only while it renders; between renders, other code reads
    /// the original one.
    /// </summary>
    private void Scale() => camera.Viewport = scaledRect;

    private void Restore() => camera.Viewport = originalRect;
}
