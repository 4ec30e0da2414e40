namespace Quenvar.Engine;

/// <summary>Everything of this run that can affect the picture, in the order in which it was enabled.</summary>
public sealed class RenderWorld : EngineSystem
{
    public List<Renderer> Renderers { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<PostVolume> Volumes { get; } = [];

    /// <summary>For surfaces that bring no fog colour of their own; the camera's background until it is set.</summary>
    public Color? FogColor { get; set; }

    internal Camera? MainCamera { get; set; }
}
