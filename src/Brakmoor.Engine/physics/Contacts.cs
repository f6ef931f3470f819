/*
 * Gathers the touching pairs of a step through Report, then Deliver compares their keys with the
 * previous step's to choose the callback. Deliver must follow the step's last Report, and must run
 * even when nothing touched, or ended contacts would go unannounced.
 */
namespace Brakmoor.Engine;

/// <summary>Turns the overlaps of each step into begin, stay and end callbacks.</summary>
sealed class Contacts
{
    List<Contact> current = [];
    List<Contact> previous = [];
    HashSet<long> currentKeys = [];
    HashSet<long> previousKeys = [];

    public void Report(ColliderProxy a, ColliderProxy b, float when)
    {
        // The Ids are copied so that a collider enabled again later, under a new Id, no longer
        // matches this contact.
        var contact = new Contact(a, b, a.Id, b.Id, when);
        current.Add(contact);
        currentKeys.Add(contact.Key);
    }

    public void Deliver()
    {
        // Earliest first, so that a bullet meets the nearest of two targets on its way.
        current.Sort(static (a, b) => a.When != b.When ? a.When.CompareTo(b.When) : a.Key.CompareTo(b.Key));
        foreach (var contact in current)
        {
            if (previousKeys.Contains(contact.Key))
                contact.Send(static (component, other) => component.OnContactStay(other));
            else
                contact.Send(static (component, other) => component.OnContact(other));
        }

        foreach (var contact in previous)
            if (!currentKeys.Contains(contact.Key))
                contact.Send(static (component, other) => component.OnContactEnd(other));

        (previous, current, previousKeys, currentKeys) = (current, previous, currentKeys, previousKeys);
        // After the swap these hold the step before last, so they are emptied for reuse.
        current.Clear();
        currentKeys.Clear();
    }

    readonly record struct Contact(ColliderProxy A, ColliderProxy B, int IdA, int IdB, float When)
    {
        /// <summary>
        /// Order counts: Ids 1 and 2 make a different key from 2 and 1. The uint cast keeps a
        /// negative IdB from overwriting the upper half.
        /// </summary>
        public long Key => (long)IdA << 32 | (uint)IdB;

        bool BothStillEnabled => A.Id == IdA && B.Id == IdB;

        public void Send(Action<Component, Collider> callback)
        {
            SendTo(A.Collider, B.Collider, callback);
            SendTo(B.Collider, A.Collider, callback);
        }

        void SendTo(Collider own, Collider other, Action<Component, Collider> callback)
        {
            Lifecycle.RunFirstFrames();
            SendTo(own.Node, other, callback);
            // A body higher up hears of its colliders' contacts too; on the same node it has
            // already been told.
            if (own.Body is { } body && body.Node != own.Node)
                SendTo(body.Node, other, callback);
        }

        void SendTo(Node node, Collider other, Action<Component, Collider> callback)
        {
            // Checked before each call, since an earlier callback may have stopped a component or
            // re-enabled a collider.
            foreach (var component in node.Components)
                if (component.IsRunning && BothStillEnabled)
                    component.Call(callback, other);
        }
    }
}
