namespace Quenvar.Engine;

/// <summary>Cuts off whatever its children draw outside its box, and hides that from the pointer.</summary>
public sealed class Mask : Behaviour
{
    public float Radius { get; set; }
}
