/*
 * Turns overlaps between movers and trigger volumes into left, entered and stay calls on the
 * components of both objects. A step gathers the present overlaps, compares them with the contacts
 * kept from the step before, and tells departures first, then arrivals, then stays. Switching a
 * side off only marks its contacts; the next step ends them.
 */
namespace Forecourt.Engine;

/// <summary>
/// Tells both sides when a mover leaves, enters and stays in a volume. The triggers of one object are one volume.
/// </summary>
internal sealed class Triggers
{
    private readonly List<Contact> contacts = [];
    private readonly List<Contact> touching = [];

    // Switched off since the last step. These contacts end even if the same two touch again by now.
    private readonly HashSet<Contact> broken = [];

    public void BreakContactsOf(Component side)
    {
        foreach (var contact in contacts)
        {
            if (contact.Mover == side || contact.Trigger == side)
                broken.Add(contact);
        }
    }

    public void Step()
    {
        FindTouching();
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (touching.IndexOf(contact) is >= 0 and var index && !broken.Contains(contact))
            {
                // Equality ignores which collider of the object is touched, so crossing between
                // two volumes of one object is no departure. The entry is replaced to name the
                // collider touched now, which IsLive and BreakContactsOf look at.
                contacts[i] = touching[index];
                continue;
            }

            // Stepping back visits the contact that slides into this place. Both removals precede
            // the hooks, which may switch a side off and so mark contacts again.
            contacts.RemoveAt(i--);
            broken.Remove(contact);
            Tell(contact, static call => call.Listener.OnTriggerLeft(call.Other));
        }

        foreach (var contact in touching)
        {
            // An earlier hook may have switched a side off since the overlaps were gathered. A
            // broken contact that still touches was removed above, so it enters again here.
            if (!contact.IsLive || contacts.Contains(contact))
                continue;

            contacts.Add(contact);
            Tell(contact, static call => call.Listener.OnTriggerEntered(call.Other));
        }

        // Contacts that entered just now get their first stay in the same step.
        foreach (var contact in contacts)
        {
            if (contact.IsLive)
                Tell(contact, static call => call.Listener.OnTriggerStay(call.Other));
        }
    }

    private static void Tell(Contact contact, Action<(Component Listener, SceneObject Other)> hook)
    {
        Tell(contact.Trigger.Object, contact.Mover.Object, hook);
        Tell(contact.Mover.Object, contact.Trigger.Object, hook);
    }

    private static void Tell(SceneObject side, SceneObject other, Action<(Component Listener, SceneObject Other)> hook)
    {
        for (var i = 0; i < side.Components.Count; i++)
        {
            if (side.Components[i] is { IsRunning: true } listener)
                Log.Guard((listener, other), hook);
        }
    }

    private void FindTouching()
    {
        touching.Clear();
        foreach (var mover in CharacterMover.All)
        {
            var feet = mover.Object.Position;
            foreach (var collider in Collider.All)
            {
                var contact = new Contact(mover, collider);
                if (collider.IsTrigger && mover.Touches(collider.Shape, feet) && !touching.Contains(contact))
                    touching.Add(contact);
            }
        }
    }

    private readonly record struct Contact(CharacterMover Mover, Collider Trigger)
    {
        public bool IsLive => Mover.IsRunning && Trigger.IsRunning;

        public bool Equals(Contact other) => Mover == other.Mover && Trigger.Object == other.Trigger.Object;

        public override int GetHashCode() => HashCode.Combine(Mover, Trigger.Object);
    }
}
