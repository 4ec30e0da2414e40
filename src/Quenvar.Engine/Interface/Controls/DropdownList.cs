namespace Quenvar.Engine;

/// <summary>The open list of a dropdown, on a canvas of its own. A press anywhere else closes it.</summary>
public sealed class DropdownList : Behaviour, IPressable, IClickable
{
    Dropdown? owner;

    /// <summary>Hangs below the dropdown, or stands above it where the screen ends.</summary>
    public required ScrollView View { get; set; }
    public float MaxHeight { get; set; } = 300;

    /// <summary>The name of the child that shows on the chosen item alone.</summary>
    public string Mark { get; set; } = "Mark";

    public void PointerClicked(Pointer pointer)
    {
        if (!Box.Of(View.Entity).Contains(pointer.Position))
            owner?.Collapse();
    }

    internal void Open(Dropdown dropdown)
    {
        owner = dropdown;
        Entity.Require<Canvas>().SortingOrder = dropdown.GetInParents<Canvas>()!.SortingOrder + 5;

        var items = dropdown.Options.Select((option, index) => AddItem(dropdown, option, index)).ToList();
        Canvases.LayOut(Entity);

        var frame = Box.Of(View.Entity);
        frame.Size = frame.Size with { Y = MathF.Min(MaxHeight, View.Content.Height) };
        if (frame.ScreenRect.Y < 0)
            (frame.Anchor, frame.Pivot, frame.At) = (Anchor.FillTop, new Vector2(0.5f, 0), -frame.At);

        View.Reveal(items[dropdown.Value].Box, atOnce: true);
        items[dropdown.Value].Select();
    }

    Button AddItem(Dropdown dropdown, string option, int index)
    {
        var item = dropdown.Item.Instantiate<Button>(View.Content.Entity);
        item.Entity.Name = option;
        item.GetInChildren<Label>()!.Text = option;
        item.Entity.Find(Mark)?.SetActive(index == dropdown.Value);
        item.OnClick.Add(() =>
        {
            dropdown.Collapse();
            dropdown.Value = index;
        });
        return item;
    }
}
