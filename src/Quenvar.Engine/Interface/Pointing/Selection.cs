namespace Quenvar.Engine;

/// <summary>The one element that the keyboard and the pads act on.</summary>
public sealed class Selection : EngineSystem
{
    Entity? current;

    public static Entity? Current
    {
        get => App.System<Selection>().current.OrNull();
        set
        {
            var before = Current;
            if (value == before)
                return;
            App.System<Selection>().current = value;
            Messages.Tell<ISelectionListener>(before, static listener => listener.Deselected());
            Messages.Tell<ISelectionListener>(value, static listener => listener.Selected());
        }
    }

    /// <summary>The selection is marked only while the player is not pointing.</summary>
    public static bool IsShown => Input.LastDevice is DeviceKind.Keyboard or DeviceKind.Pad;
}

public interface ISelectionListener
{
    void Selected() { }
    void Deselected() { }

    /// <summary>Called whether or not the control is interactable.</summary>
    void Submitted() { }

    /// <summary>Called every frame.</summary>
    void WhileSelected() { }
}
