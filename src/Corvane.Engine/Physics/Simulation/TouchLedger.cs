/*
 * Turns the touches of successive steps into events. Record gathers this step's pairs in _now;
 * Report, which Simulation.Step calls last, compares them with _before, tells the behaviours and
 * swaps the two tables. Each event reaches both sides, and on each side the collider's node before
 * its body's.
 */
namespace Corvane.Engine;

/// <summary>Remembers which colliders touched in the last step, and so tells behaviours what began, lasted and ended in this one.</summary>
internal static class TouchLedger
{
    private static Dictionary<(ulong, ulong), Entry> _now = [];
    private static Dictionary<(ulong, ulong), Entry> _before = [];

    public static void Record(in Contact contact, bool isTrigger)
    {
        var (own, other) = (contact.Own.SolverId, contact.Other.SolverId);
        var revision = isTrigger ? 0 : contact.Own.Revision + contact.Other.Revision;
        // The lower id comes first, so (7, 3) and (3, 7) share one entry, and the later record
        // wins.
        _now[(Math.Min(own, other), Math.Max(own, other))] = new Entry(contact, isTrigger, revision);
    }

    public static void Report()
    {
        foreach (var (pair, entry) in _now)
        {
            // Remove takes the pair out of _before, which leaves only ended pairs for the second
            // loop. A changed kind or revision counts as a new touch.
            var lasts = _before.Remove(pair, out var last) && last.IsTrigger == entry.IsTrigger && last.Revision == entry.Revision;
            if (entry.IsTrigger) TellBoth(lasts ? TouchEvent.TriggerStay : TouchEvent.TriggerEnter, entry.Contact);
            else TellBoth(lasts ? TouchEvent.ContactStay : TouchEvent.ContactBegin, entry.Contact);
        }

        foreach (var ((first, second), entry) in _before)
        {
            // Compares the key with the ids that the colliders have now: if their sum has changed,
            // no end is told.
            var isSamePair = first + second == entry.Contact.Own.SolverId + entry.Contact.Other.SolverId;
            if (isSamePair) TellBoth(entry.IsTrigger ? TouchEvent.TriggerExit : TouchEvent.ContactEnd, entry.Contact);
        }

        // The emptied table becomes _now for the next step.
        _before.Clear();
        (_now, _before) = (_before, _now);
    }

    /// <summary>The second side hears even if the first has just switched itself off, as a shot does when it lands.</summary>
    private static void TellBoth(TouchEvent kind, in Contact contact)
    {
        if (!contact.Own.IsActive || !contact.Other.IsActive) return;

        Tell(kind, contact);
        Tell(kind, contact.Reversed);
    }

    private static void Tell(TouchEvent kind, in Contact contact)
    {
        var (node, bodyNode) = (contact.Own.Node, contact.Own.Body?.Node);
        Tell(node, kind, contact);
        // A collider on its body's own node is told only once.
        if (bodyNode is not null && bodyNode != node) Tell(bodyNode, kind, contact);
    }

    private static void Tell(Node node, TouchEvent kind, in Contact contact)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Behaviour { IsActive: true } behaviour) behaviour.Hear(kind, contact);
        }
    }

    private readonly record struct Entry(Contact Contact, bool IsTrigger, int Revision);
}
