namespace Quenvar.Engine;

/// <summary>
/// Mixes clips and writes the result. Clips of one layer share their weight, each layer lies over those before it, and
/// whatever is left uncovered shows the rest value. The cost of a pose is that of the clips in it, however many exist.
/// </summary>
internal sealed class Pose
{
    private readonly Dictionary<Channel, Slot> slots = [];
    private readonly Dictionary<(AnimationClip, Entity), Slot?[]> bound = [];
    private readonly List<Slot> held = [];
    private readonly List<Slot> layer = [];

    public void Add(AnimationClip clip, Entity root, float seconds, float weight)
    {
        if (!bound.TryGetValue((clip, root), out var targets))
            bound[(clip, root)] = targets = Bind(clip, root);
        var time = clip.Wrap(seconds);
        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i] is not { } slot)
                continue;
            var (property, curve) = clip.Keys.Curves[i];
            Join(slot);
            var value = curve.ValueAt(time, clip.Ease) + (property.IsRelative ? slot.Channel.Rest : default);
            slot.Add(value, property.Mask * weight);
        }
    }

    public void Add(Channel channel, Vector4 value, float weight)
    {
        var slot = SlotOf(channel);
        Join(slot);
        slot.Add(value, new(weight));
    }

    public void EndLayer()
    {
        foreach (var slot in layer)
            slot.EndLayer();
        layer.Clear();
    }

    /// <summary>Writes what was mixed since the last call. A value that has dropped out of the mix goes back to rest, once.</summary>
    public void Apply()
    {
        for (var i = 0; i < held.Count; i++)
            held[i].Apply();
        held.RemoveAll(static slot => !slot.IsHeld);
    }

    /// <summary>Lets go of every value and leaves it as it stands.</summary>
    public void Abandon()
    {
        foreach (var slot in held)
            slot.Channel.Release();
        held.Clear();
        slots.Clear();
        bound.Clear();
    }

    private void Join(Slot slot)
    {
        if (!slot.IsHeld)
        {
            slot.Hold();
            held.Add(slot);
        }
        if (!slot.IsInLayer)
        {
            slot.IsInLayer = true;
            layer.Add(slot);
        }
    }

    private Slot?[] Bind(AnimationClip clip, Entity root) =>
        [.. clip.Keys.Curves.Select(curve => curve.Property.Resolve(root) is { } channel ? SlotOf(channel) : null)];

    private Slot SlotOf(Channel channel) => slots.GetValueOrDefault(channel) ?? (slots[channel] = new Slot(channel));

    private sealed class Slot(Channel channel)
    {
        private Vector4 sum;
        private Vector4 weight;
        private Vector4 value;
        private Vector4 covered;
        private Vector4 written;

        public Channel Channel => channel;
        public bool IsHeld { get; private set; }
        public bool IsInLayer { get; set; }

        public void Hold()
        {
            IsHeld = true;
            channel.Claim();
            value = channel.Rest;
        }

        public void Add(Vector4 sample, Vector4 share)
        {
            sum += sample * share;
            weight += share;
        }

        public void EndLayer()
        {
            var total = Vector4.Max(weight, Vector4.One);
            value = value * (Vector4.One - weight / total) + sum / total;
            covered = Vector4.Max(covered, Vector4.GreaterThan(weight, Vector4.Zero) & Vector4.One);
            sum = weight = default;
            IsInLayer = false;
        }

        public void Apply()
        {
            if (!IsHeld)
                return;
            var (result, mask) = (value, Vector4.Max(covered, written));
            (value, written, covered) = (channel.Rest, covered, default);
            if (written == default)
            {
                IsHeld = false;
                channel.Release();
            }
            channel.Write(result, mask);
        }
    }
}
