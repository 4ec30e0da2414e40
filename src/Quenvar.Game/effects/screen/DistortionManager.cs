/// <summary>The meshes that the distortion pass draws, in the order in which they were registered.</summary>
public sealed class DistortionManager
{
    private static readonly RunLocal<DistortionManager> OfThisRun = new(() => new());

    private readonly List<DistortionEffect> _distortionEffects = [];

    public static DistortionManager Instance => OfThisRun.Value;

    public bool IsEmpty => _distortionEffects.Count == 0;

    public void Register(DistortionEffect effect) => _distortionEffects.Add(effect);

    public void Deregister(DistortionEffect effect) => _distortionEffects.Remove(effect);

    public void PopulateCommandBuffer(IPostCommands commands)
    {
        foreach (var effect in _distortionEffects)
            commands.Draw(effect.Renderer, effect.Material);
    }
}
