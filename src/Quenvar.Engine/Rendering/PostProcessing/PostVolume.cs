namespace Quenvar.Engine;

/// <summary>Effects that apply to the whole picture, blended by weight over those of the volumes with a lower priority.</summary>
public sealed class PostVolume : Behaviour
{
    private RenderWorld? world;

    public float Weight { get; set; } = 1;
    public int Priority { get; set; }
    public List<PostEffect> Effects { get; set; } = [];

    public T? Find<T>()
        where T : PostEffect => Effects.OfType<T>().FirstOrDefault();

    protected override void OnEnable()
    {
        world = App.System<RenderWorld>();
        world.Volumes.Insert(world.Volumes.FindLastIndex(other => other.Priority <= Priority) + 1, this);
    }

    protected override void OnDisable() => world?.Volumes.Remove(this);
}
