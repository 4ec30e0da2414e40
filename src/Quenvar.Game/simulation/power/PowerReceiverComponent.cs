public enum PowerReceiverType
{
    Enemy,
    CollapsedPath,
}

/// <summary>Something that the girl's power can be used on.</summary>
public sealed class PowerReceiverComponent : LogicComponent
{
    public PowerReceiverType receiverType;

    /// <summary>The world position that she turns to.</summary>
    public required Func<Vector3> GetCenterPosition;
    public Action<WorldState>? ReceivePower;
}
