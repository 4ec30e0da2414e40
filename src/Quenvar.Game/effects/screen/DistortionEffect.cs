/// <summary>Hands its mesh to the distortion pass, which alone draws it.</summary>
public sealed class DistortionEffect : Behaviour
{
    public Renderer Renderer { get; private set; } = null!;
    public Material Material { get; private set; } = null!;

    protected override void OnEnable()
    {
        Renderer = Require<Renderer>();
        Renderer.Enabled = false;
        Material = Renderer.Material;
        DistortionManager.Instance.Register(this);
    }

    protected override void OnDisable() => DistortionManager.Instance.Deregister(this);
}
