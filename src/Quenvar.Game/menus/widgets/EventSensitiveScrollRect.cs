/// <summary>Keeps the selected row of the vertical list on its entity in view. The rows report to it.</summary>
public sealed class EventSensitiveScrollRect : Behaviour
{
    public const float SCROLL_MARGIN = ScrollRectExtension.SCROLL_MARGIN;

    private ScrollView? sr;

    public void OnUpdateSelected(Entity selected) => sr?.EnsureItemInViewport(Box.Of(selected));

    protected override void OnWake() => sr = Get<ScrollView>();
}
