namespace Quenvar.Engine;

/// <summary>The effects of all volumes, blended into one setting of each kind.</summary>
public sealed class PostStack
{
    private readonly List<Entry> entries = [];

    /// <summary>The custom effects that some volume asks for now.</summary>
    public List<(PostEffect Settings, PostEffectRenderer Renderer)> Custom { get; } = [];

    /// <summary>Null when no volume gives that kind any weight.</summary>
    public T? Get<T>()
        where T : PostEffect
    {
        foreach (var entry in entries)
        {
            if (entry is { IsUsed: true, Blended: T effect })
                return effect;
        }
        return null;
    }

    public void Blend(List<PostVolume> volumes)
    {
        Custom.Clear();
        foreach (var entry in entries)
        {
            entry.IsUsed = false;
            entry.Blended.BlendTowards(entry.Neutral, 1);
        }
        foreach (var volume in volumes)
        {
            foreach (var effect in volume.Effects)
            {
                if (!effect.Enabled || !(volume.Weight > 0))
                    continue;
                var entry = EntryFor(effect);

                // Light and sky have no neutral that would look right, so the first volume sets them outright.
                var weight = !entry.IsUsed && effect is Sky or Ambience ? 1 : MathF.Min(volume.Weight, 1);
                entry.Blended.BlendTowards(effect, weight);
                if (!entry.IsUsed && entry.Renderer is not null)
                    Custom.Add((entry.Blended, entry.Renderer));
                entry.IsUsed = true;
            }
        }
    }

    private Entry EntryFor(PostEffect effect)
    {
        foreach (var entry in entries)
        {
            if (entry.Neutral.GetType() == effect.GetType())
                return entry;
        }
        var added = new Entry(effect.CreateNeutral(), effect.CreateNeutral(), effect.CreateRenderer());
        added.Renderer?.Init();
        entries.Add(added);
        return added;
    }

    private sealed record Entry(PostEffect Neutral, PostEffect Blended, PostEffectRenderer? Renderer)
    {
        public bool IsUsed { get; set; }
    }
}
