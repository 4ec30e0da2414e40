/// <summary>A model that vanishes while it stands in an exit.</summary>
public sealed class ExitEffectWalker : Behaviour
{
    /// <summary>When none are listed, every lit mesh below.</summary>
    public List<Renderer> renderers = [];

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    protected override void OnWake()
    {
        if (renderers.Count == 0)
            renderers = [.. GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Material.Shader == Shader.Lit)];
    }

    private void SetShown(bool isShown)
    {
        foreach (var renderer in renderers)
        {
            renderer.Entity.SetActive(isShown);
            renderer.Enabled = isShown;
        }
    }
}
