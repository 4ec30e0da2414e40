/// <summary>Lets a clip switch its renderer's shadow.</summary>
public sealed class CastShadow : Behaviour
{
    public bool isCastShadow;

    private Renderer renderer = null!;

    protected override void OnStart()
    {
        renderer = Require<Renderer>();
        // Starts from the renderer's own setting. Otherwise OnFrame would switch the shadow off on
        // any renderer whose clip has not set the field.
        isCastShadow = renderer.CastsShadows;
    }

    protected override void OnFrame() => renderer.CastsShadows = isCastShadow;
}
