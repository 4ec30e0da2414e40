/// <summary>Someone whom the mist can catch, once.</summary>
public sealed class MistReceiverComponent : SnapshotComponent<MistReceiverComponentSnapshot>
{
    public Action<WorldState>? onMistEntered;
    /// <summary>
    /// EnterMist only ever sets this; restoring an earlier snapshot can clear it, and the mist can
    /// then catch the same receiver again.
    /// </summary>
    public bool isInMist;

    public void EnterMist(WorldState state)
    {
        // Set before the callback, so that whatever it runs already finds the receiver caught.
        isInMist = true;
        onMistEntered?.Invoke(state);
    }

    protected override MistReceiverComponentSnapshot CreateSnapshot() => new(isInMist);

    protected override void ApplySnapshot(MistReceiverComponentSnapshot snapshot) => isInMist = snapshot.isInMist;
}

public readonly record struct MistReceiverComponentSnapshot(bool isInMist) : IComponentSnapshot;
