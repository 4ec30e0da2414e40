using System.Globalization;

public static class UIUtils
{
    public static void SelectFirstSelectableInParent(Entity parent)
    {
        // A scrollbar or a switched-off button would take the selection and leave the keys with nowhere to go.
        var controls = parent.GetAllInChildren<Control>();
        if ((controls.Find(control => control.CanBeSelected) ?? controls.FirstOrDefault()) is not { } first)
            return;
        Select(first);
        Log.Info($"[UIBasePanel::SelectFirstSelectableInParent] {first.Entity.Name}");
    }

    /// <summary>Selects the control, and runs its handlers even if it was selected already.</summary>
    public static void Select(Control selectable)
    {
        if (selectable.IsSelected)
            Selection.Current = null;
        selectable.Select();
    }

    public static bool IsPointerOverUI() => Canvases.HitTest(InputChecker.mousePosition) is not null;

    public static string GetRomanNumber(int number) =>
        number switch
        {
            1 => "I",
            2 => "II",
            3 => "III",
            4 => "IV",
            5 => "V",
            _ => number.ToString(CultureInfo.InvariantCulture),
        };
}
