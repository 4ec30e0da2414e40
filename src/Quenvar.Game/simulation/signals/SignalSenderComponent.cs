public sealed class SignalSenderComponent : LogicComponent
{
    public int groupId;
}
