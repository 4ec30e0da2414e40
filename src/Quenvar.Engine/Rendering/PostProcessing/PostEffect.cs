namespace Quenvar.Engine;

/// <summary>The settings of one effect in a volume.</summary>
public abstract class PostEffect
{
    public bool Enabled { get; set; } = true;

    /// <summary>Settings of the same kind that leave the picture alone, for the first volume to blend over.</summary>
    public abstract PostEffect CreateNeutral();

    /// <summary>Moves these settings towards others of the same kind.</summary>
    public abstract void BlendTowards(PostEffect other, float weight);

    /// <summary>What draws an effect that the host does not know. Such effects run before the host's own.</summary>
    public virtual PostEffectRenderer? CreateRenderer() => null;
}

public abstract class PostEffect<TSelf> : PostEffect
    where TSelf : PostEffect<TSelf>, new()
{
    public override PostEffect CreateNeutral() => new TSelf();

    public sealed override void BlendTowards(PostEffect other, float weight) => Blend((TSelf)other, weight);

    protected abstract void Blend(TSelf other, float weight);
}
