/// <summary>
/// Calls Trigger and then raises onTrigger when an entity listed in targetsToTriggerWith enters the
/// volume; other entities are ignored, and leaving has no effect.
/// </summary>
public sealed class OnVolumeEnterTutorialTrigger : TutorialTrigger, ITriggerListener
{
    public List<Entity> targetsToTriggerWith = [];
    public readonly EventList onTrigger = new();

    public void OnTriggerEnter(Collider other)
    {
        if (!targetsToTriggerWith.Contains(other.Entity))
            return;
        Trigger();
        onTrigger.Raise();
    }

    public void OnTriggerExit(Collider other) { }
}
