/*
 * Answers what a named action is doing in this frame by merging the states of its bound controls.
 * The constructor flattens the categories into one list per action, each control paired with the
 * map that switches it. Reads look at the maps and devices afresh, so a changed Enabled takes
 * effect on the next read.
 */
namespace Quenvar.Engine;

/// <summary>The named actions of the person playing, who owns the keyboard, the mouse and every pad.</summary>
public sealed class InputPlayer
{
    private readonly InputDevices devices;
    private readonly List<InputMap> maps = [];
    private readonly Dictionary<string, List<(InputMap Map, InputControl Control)>> actions = [];

    internal InputPlayer(InputBindings bindings, InputDevices devices)
    {
        this.devices = devices;
        Name = bindings.Player;
        foreach (InputCategory category in bindings.Categories)
        {
            // Two maps per category let its desk and pad bindings be switched separately.
            InputMap desk = new(category.Name, isForPads: false) { Enabled = category.Enabled };
            InputMap pads = new(category.Name, isForPads: true) { Enabled = category.Enabled };
            maps.AddRange(desk, pads);
            foreach (var (name, controls) in category.Actions)
            {
                // An action named in several categories gathers all their controls in one list,
                // each still obeying its own category's map.
                actions.TryAdd(name, []);
                actions[name].AddRange(controls.Select(control => (control.IsOnPad ? pads : desk, control)));
            }
        }
    }

    public string Name { get; }

    public IReadOnlyList<InputMap> Maps => maps;

    public bool AnyActionWentDown
    {
        get
        {
            // Wheel and stick controls never set WentDown, so only buttons and keys count here.
            foreach (string name in actions.Keys)
                if (Read(name).WentDown)
                    return true;
            return false;
        }
    }

    public ActionState Read(string action) => ReadDesk(action) | ReadPads(action);

    /// <summary>The action as the keyboard and the mouse alone give it.</summary>
    public ActionState ReadDesk(string action) => Read(action, onPads: false);

    public ActionState ReadPads(string action) => Read(action, onPads: true);

    private ActionState Read(string action, bool onPads)
    {
        if (!actions.TryGetValue(action, out var bound))
            throw new ArgumentException($"The bindings file has no action named '{action}'.", nameof(action));

        // With every matching map disabled the result stays at rest; only an unknown action name
        // throws.
        ActionState state = default;
        foreach (var (map, control) in bound)
            if (map.Enabled && map.IsForPads == onPads)
                state |= control.StateOn(devices);
        return state;
    }
}
