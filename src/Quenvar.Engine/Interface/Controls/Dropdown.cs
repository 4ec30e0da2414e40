namespace Quenvar.Engine;

/// <summary>Shows one of several options, and opens a list to pick another from.</summary>
public sealed class Dropdown : Control, IClickable
{
    public readonly EventList<int> OnValueChanged = new();

    int value;
    DropdownList? list;

    public required Label Caption { get; set; }

    /// <summary>A prefab with a <see cref="DropdownList"/>.</summary>
    public required Template List { get; set; }

    /// <summary>A prefab with a button and a label, made once for each option.</summary>
    public required Template Item { get; set; }

    public IReadOnlyList<string> Options { get; private set; } = [];

    /// <summary>Stays true to the end of the frame that closes the list, so that one cancel closes only the list.</summary>
    public bool IsExpanded => list.Exists();

    public int Value
    {
        get => value;
        set
        {
            if (value == this.value)
                return;
            SetValueSilently(value);
            OnValueChanged.Raise(this.value);
        }
    }

    public void SetOptions(IEnumerable<string> options)
    {
        Options = [.. options];
        SetValueSilently(value);
    }

    public void SetValueSilently(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = Options.Count > 0 ? Options[value] : "";
    }

    public void PointerClicked(Pointer pointer)
    {
        if (IsInteractable)
            Submit();
    }

    public override void Submit()
    {
        if (IsExpanded || Options.Count == 0)
            return;
        list = List.Instantiate<DropdownList>(Entity);
        list.Open(this);
    }

    public void Collapse()
    {
        if (!list.Exists())
            return;
        list.Entity.Destroy();
        Select();
    }

    protected override void OnFrame()
    {
        if (IsExpanded && (Input.Action("Cancel").WentDown || !IsInteractable))
            Collapse();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        list.OrNull()?.Entity.Destroy();
    }
}
