/// <summary>The signal group that the object on this entity answers.</summary>
public sealed class SignalReceiverView : Behaviour
{
    public int groupId;
}
