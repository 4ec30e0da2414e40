/// <summary>A row of a list, whose looks its panel sets.</summary>
public sealed class UIMenuItem : Behaviour, IHoverable
{
    public StateMachine? animator;
    public readonly EventList onPointerEnter = new();
    public readonly EventList onPointerExit = new();

    public void SetSelectAnimation(bool selected) => animator?.SetBool("Selected", selected);

    public void SetHoverAnimation(bool hovered) => animator?.SetBool("Hover", hovered);

    protected override void OnWake() => animator ??= Get<StateMachine>();
}
