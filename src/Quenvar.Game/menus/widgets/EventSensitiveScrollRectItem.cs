using EventSensitiveScrollRectItemEvent = Quenvar.Engine.EventList<Quenvar.Engine.Entity>;

/// <summary>A row of an <see cref="EventSensitiveScrollRect"/>.</summary>
public sealed class EventSensitiveScrollRectItem : Behaviour, ISelectionListener
{
    /// <summary>Raised with this entity in every frame in which it is selected.</summary>
    public readonly EventSensitiveScrollRectItemEvent onUpdateSelected = new();

    public void WhileSelected() => onUpdateSelected.Raise(Entity);
}
