/// <summary>Shows one kind of render log on the model of the hub beside it.</summary>
public abstract class RenderLogRendererAbstract : Behaviour
{
    public GameplayDirector? director;

    private RenderLogRenderer? hub;

    /// <summary>The hub on the same entity.</summary>
    public RenderLogRenderer entity => hub ??= Require<RenderLogRenderer>();
}
