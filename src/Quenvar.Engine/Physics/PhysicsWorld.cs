/*
 * Holds two lists of trigger contacts, one for this fixed step and one for the step before, and
 * reports the differences between them. Colliders add and remove themselves as they are enabled
 * and disabled. Each step swaps the lists, refills one from the overlaps, then tells of exits
 * before entries.
 */
namespace Quenvar.Engine;

/// <summary>Keeps the running colliders, and works out at each fixed step who entered or left a trigger.</summary>
internal sealed class PhysicsWorld : EngineSystem
{
    private List<(Collider Trigger, Collider Visitor)> contacts = [];
    private List<(Collider Trigger, Collider Visitor)> contactsBefore = [];

    public List<Collider> Colliders { get; } = [];

    public void Add(Collider collider) => Colliders.Add(collider);

    public void Remove(Collider collider) => Colliders.Remove(collider);

    /// <summary>
    /// The swap must come first: FindContacts clears and refills the older list, so the last step's
    /// contacts stay for comparison without a new allocation.
    /// </summary>
    protected internal override void FixedStep()
    {
        (contacts, contactsBefore) = (contactsBefore, contacts);
        FindContacts();
        foreach (var contact in contactsBefore)
            if (!contacts.Contains(contact))
                Tell(contact.Trigger, contact.Visitor, entered: false);
        foreach (var contact in contacts)
            if (!contactsBefore.Contains(contact))
                Tell(contact.Trigger, contact.Visitor, entered: true);
    }

    private void FindContacts()
    {
        contacts.Clear();
        foreach (Collider trigger in Colliders)
        {
            if (!trigger.IsTrigger)
                continue;
            foreach (Collider visitor in Colliders)
                if (!visitor.IsTrigger && visitor.Entity != trigger.Entity && trigger.Overlaps(visitor))
                    contacts.Add((trigger, visitor));
        }
    }

    private static void Tell(Collider trigger, Collider visitor, bool entered)
    {
        // A removed collider drops out of the new contacts and would look like an exit; this check
        // keeps that silent. It also covers a listener stopping either collider earlier in the
        // step.
        if (!trigger.IsRunning || !visitor.IsRunning)
            return;
        TellListenersOf(trigger, visitor, entered);
        TellListenersOf(visitor, trigger, entered);
    }

    private static void TellListenersOf(Collider own, Collider other, bool entered)
    {
        foreach (ITriggerListener listener in own.GetAll<ITriggerListener>())
        {
            if (listener is Behaviour { IsRunning: false })
                continue;
            if (entered)
                App.Guard(other, listener.OnTriggerEnter);
            else
                App.Guard(other, listener.OnTriggerExit);
        }
    }
}
