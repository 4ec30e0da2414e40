namespace Quenvar.Engine;

/// <summary>
/// A behaviour that hears, at a fixed step, of colliders entering and leaving the trigger on its entity, or of the
/// collider on its entity entering and leaving a trigger. A collider that is switched off or destroyed goes silently.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}
