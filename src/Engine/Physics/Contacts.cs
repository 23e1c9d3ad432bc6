/*
 * Keeps the list of touching pairs and compares it with the colliders' current shapes on each
 * Update. Pairs that came apart are queued as ended, moved colliders are searched for new pairs,
 * and only then are listeners called, exits before entries. EndAllOf only fills the queue that
 * Update empties.
 */
namespace BistroLane.Engine.Physics;

/// <summary>Knows which colliders are inside which trigger volumes, and tells their objects of every change.</summary>
internal sealed class Contacts
{
    private readonly List<Contact> _current = [];
    private readonly List<Contact> _begun = [];
    private readonly Queue<Contact> _ended = [];

    /// <summary>The exits wait for the next step, so that nobody is called back from inside their own call.</summary>
    public void EndAllOf(Collider collider)
    {
        // Runs backwards because End removes the entry at the index.
        for (var i = _current.Count - 1; i >= 0; i--)
        {
            if (_current[i].First == collider || _current[i].Second == collider)
                End(i);
        }
    }

    public void Update(List<Collider> colliders, List<Collider> moved)
    {
        for (var i = _current.Count - 1; i >= 0; i--)
        {
            if (!_current[i].Touches)
                End(i);
        }

        // When both sides of a pair moved, it is found twice, once in each order; IsKnown drops
        // the second.
        foreach (var collider in moved)
            FindNew(collider, colliders);

        // Exits that a listener causes while this loop runs join the queue and are told in it too.
        while (_ended.TryDequeue(out var contact))
        {
            Tell(contact.First, contact.Second, entered: false);
            Tell(contact.Second, contact.First, entered: false);
        }

        foreach (var contact in _begun)
        {
            // An earlier listener may have switched one of the two off.
            if (!contact.First.IsRunning || !contact.Second.IsRunning || IsKnown(contact))
                continue;

            // Recorded before anyone is told, so that if a listener's reaction ends the pair,
            // EndAllOf finds it and queues its exit.
            _current.Add(contact);
            Tell(contact.First, contact.Second, entered: true);
            Tell(contact.Second, contact.First, entered: true);
        }

        _begun.Clear();
    }

    private void FindNew(Collider collider, List<Collider> colliders)
    {
        var (min, max) = (collider.Footprint.Min, collider.Footprint.Max);
        foreach (var other in colliders)
        {
            var contact = new Contact(collider, other);
            if (other.Footprint.MayTouch(min, max) && contact.Counts && contact.Touches)
                _begun.Add(contact);
        }
    }

    /// <summary>
    /// Record equality compares First with First, so a pair and its mirror image are unequal and
    /// both are looked up.
    /// </summary>
    private bool IsKnown(Contact contact) =>
        _current.Contains(contact) || _current.Contains(new Contact(contact.Second, contact.First));

    private void End(int index)
    {
        _ended.Enqueue(_current[index]);
        _current.RemoveAt(index);
    }

    private static void Tell(Collider collider, Collider other, bool entered)
    {
        var components = collider.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ITriggerListener listener || components[i].IsDestroyed)
                continue;

            // Exits reach disabled listeners too, while entries need an enabled one.
            if (!entered)
                Log.Guard(static call => call.listener.OnTriggerExit(call.other), (listener, other));
            else if (components[i].Enabled)
                Log.Guard(static call => call.listener.OnTriggerEnter(call.other), (listener, other));
        }
    }

    private readonly record struct Contact(Collider First, Collider Second)
    {
        public bool Counts =>
            (First.IsTrigger || Second.IsTrigger) && (First.IsMobile || Second.IsMobile) && !AreOneThing;

        /// <summary>
        /// Bounds are inclusive: a box topping out at 1 touches one that starts at 1.
        /// </summary>
        public bool Touches =>
            First.Bottom <= Second.Top && Second.Bottom <= First.Top && First.Footprint.Overlaps(Second.Footprint);

        /// <summary>
        /// Colliders under one mover count as a single thing, so its own parts never set each other
        /// off; without a mover, the object itself is compared.
        /// </summary>
        private bool AreOneThing => (First.Mover?.Owner ?? First.Owner) == (Second.Mover?.Owner ?? Second.Owner);
    }
}
