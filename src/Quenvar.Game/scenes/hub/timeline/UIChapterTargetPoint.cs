/// <summary>A chapter's mark on the hub's slider.</summary>
public sealed class UIChapterTargetPoint : Behaviour
{
    public required Entity notification;

    public void SetNotificationVisibility(bool visible) => notification.SetActive(visible);
}
