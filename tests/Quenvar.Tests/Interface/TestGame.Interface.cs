namespace Quenvar.Tests;

/// <summary>Works the interface as a player would: each verb waits until the mouse can reach the control, then uses the mouse.</summary>
public sealed partial class TestGame
{
    /// <param name="name">A control's name, or "Ancestor/Name".</param>
    public void Click(string name) => Click(Reach<Control>(name).Box.ScreenRect.Center);

    public void DragSlider(string name, float to)
    {
        var slider = Reach<Slider>(name);
        var (from, end) = (slider.ScreenPointOf(slider.Value), slider.ScreenPointOf(to));
        if (Vector2.Distance(from, end) < 20)
            Drag(slider.ScreenPointOf(to < 0.5f ? to + 0.1f : to - 0.1f), end);
        else
            Drag(from, end);
    }

    /// <summary>Opens a dropdown, scrolls to an option and clicks it.</summary>
    public void Choose(string dropdown, string option)
    {
        Click(dropdown);
        Find<DropdownList>().View.Reveal(Find<Button>(option).Box, atOnce: true);
        Click(option);
    }

    /// <summary>Whether a click on the middle of a control of this name would work it now.</summary>
    public bool CanClick(string name) => Reachable<Control>(name) is not null;

    public T Reach<T>(string name, float seconds = 30)
        where T : Control
    {
        RunUntil(() => Reachable<T>(name) is not null, seconds, $"the mouse to reach '{name}'");
        // A control that is still sliding in would move from under the pointer.
        for (Rect? place = null; Reachable<T>(name)?.Box.ScreenRect is { } now && now != place && seconds > 0; )
        {
            (place, seconds) = (now, seconds - 1);
            Step();
        }

        return Reachable<T>(name)
            ?? throw new InvalidOperationException($"'{name}' went away before it could be clicked.");
    }

    private static T? Reachable<T>(string name)
        where T : Control =>
        Scenes
            .FindAll<T>()
            .Find(control =>
                IsCalled(control.Entity, name.Split('/'))
                && control is { IsRunning: true, IsInteractable: true }
                && ControlGroup.Over(control.Entity).Opacity > 0.5f
                && Canvases.HitTest(control.Box.ScreenRect.Center)?.GetInParents<Control>() == control
            );

    private static bool IsCalled(Entity entity, string[] path)
    {
        if (entity.Name != path[^1])
            return false;

        int unmatched = path.Length - 1;
        for (var above = entity.Parent; above is not null && unmatched > 0; above = above.Parent)
            unmatched -= above.Name == path[unmatched - 1] ? 1 : 0;
        return unmatched == 0;
    }
}
