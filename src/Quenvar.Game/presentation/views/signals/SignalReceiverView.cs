/// <summary>The signal group that the object on this entity answers.</summary>
public sealed class SignalReceiverView : Behaviour, IContentCheck
{
    public int groupId;

    public void Check(ContentCheck check)
    {
        if (IsInStage(check) && !check.FindAll<SignalSenderView>().Exists(sender => sender.groupId == groupId))
            check.Fail(nameof(groupId), $"nothing sends to group {groupId}");
    }

    // A prefab checked by itself has nothing to be wired to.
    internal static bool IsInStage(ContentCheck check) =>
        check.Library.IsChecking && check.FindAll<ProcessManager>().Count > 0;
}
