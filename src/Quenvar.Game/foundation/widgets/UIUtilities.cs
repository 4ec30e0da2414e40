using System.Diagnostics.CodeAnalysis;

namespace Dravenkolis;

/// <summary>Wires up and down navigation through a list of controls by hand.</summary>
public static class UIUtilities
{
    public static bool IsSelectableValid([NotNullWhen(true)] Control? selectable) =>
        selectable.Exists() && selectable.Interactable;

    /// <summary>Puts <paramref name="me"/> at the end of a chain, below <paramref name="prev"/>.</summary>
    public static void HookUpVerticalNavigation(Control? prev, Control? me)
    {
        if (!prev.Exists() || !me.Exists())
            return;
        Link(prev, prev.Up, me);
        Link(me, prev, null);
    }

    public static Control? FindValidSelectableInList(IReadOnlyList<Control?> list, int index, int direction)
    {
        ArgumentOutOfRangeException.ThrowIfZero(direction);
        for (index += direction; index >= 0 && index < list.Count; index += direction)
        {
            if (IsSelectableValid(list[index]))
                return list[index];
        }
        return null;
    }

    /// <summary>Leads a control's links past neighbours that cannot be used.</summary>
    public static void ValidateVerticalNavigation(IReadOnlyList<Control?> list, int index)
    {
        var control = list[index];
        if (!IsSelectableValid(control))
            return;
        if (!IsSelectableValid(control.Up))
            control.Up = FindValidSelectableInList(list, index, -1);
        if (!IsSelectableValid(control.Down))
            control.Down = FindValidSelectableInList(list, index, 1);
    }

    private static void Link(Control control, Control? up, Control? down)
    {
        control.Navigation = Navigation.Explicit;
        (control.Up, control.Down, control.Left, control.Right) = (up, down, null, null);
    }
}
