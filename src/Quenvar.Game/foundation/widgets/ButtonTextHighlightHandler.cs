/*
 * Keeps a button's look in step with its selection. Selection events act at once, while OnFrame
 * compares the control's state each frame and so also notices a selected control that stops being
 * interactable. Both ways lead to Apply, and m_selected lets them through only when the look has
 * to change.
 */
namespace Dravenkolis;

/// <summary>Recolours a button and swaps things on it while it is selected.</summary>
public class ButtonTextHighlightHandler : Behaviour, ISelectionListener
{
    public Color m_textNormal = Color.White;
    public Color m_textSelected = Color.White;
    public Label? m_text;
    public Image? m_image;
    public Entity?[] m_objectsWhenSelected = [];
    public Entity?[] m_objectsWhenDeselected = [];

    private readonly Pointer m_pointerEventData = new();
    private Control? m_mySelectable;
    /// <summary>
    /// Starts as false without anything being applied, so an unselected button keeps the look it
    /// was given until its first change.
    /// </summary>
    private bool m_selected;

    private Control Selectable => m_mySelectable ??= Require<Control>();

    private bool ShouldLookSelected => Selectable is { IsSelected: true, Interactable: true };

    public virtual void OnSelect()
    {
        if (!m_selected)
            Apply(selected: true);
    }

    public virtual void OnDeselect()
    {
        if (m_selected)
            Apply(selected: false);
    }

    /// <summary>
    /// Skips the check for a change, so new colours or object lists show at once.
    /// </summary>
    public void ForceVisualUpdate() => Apply(ShouldLookSelected);

    void ISelectionListener.Selected() => OnSelect();

    void ISelectionListener.Deselected() => OnDeselect();

    protected override void OnFrame()
    {
        if (ShouldLookSelected)
            OnSelect();
        else
            OnDeselect();
    }

    private void Apply(bool selected)
    {
        // Stored before the work below, so a call that led back into OnSelect or OnDeselect would
        // find the state already changed.
        m_selected = selected;
        var colour = selected ? m_textSelected : m_textNormal;
        m_text?.Color = colour;
        m_image?.Color = colour;
        foreach (var shown in m_objectsWhenSelected)
            shown.OrNull()?.SetActive(selected);
        foreach (var hidden in m_objectsWhenDeselected)
            hidden.OrNull()?.SetActive(!selected);
        // The control is told of a pointer too, so a selection made without one still reaches its
        // pointer handling.
        if (selected)
            Selectable.PointerEntered(m_pointerEventData);
        else
            Selectable.PointerLeft(m_pointerEventData);
    }
}
