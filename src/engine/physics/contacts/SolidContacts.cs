/*
 * Counts the touching fixtures of each collider pair as Aether's callbacks arrive, and turns the
 * counts into begin and end notices when Report is called. Between reports only the count moves,
 * so a reported pair whose fixtures go from 1 to 0 and back to 1 yields no notice.
 */
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Corvel.Engine;

/// <summary>
/// Turns Aether's contacts between fixtures into contacts between colliders. A collider may be several fixtures, and has them
/// remade when it changes; a pair still begins once and ends once.
/// </summary>
internal sealed class SolidContacts
{
    private readonly Dictionary<ColliderPair, Touch> touches = [];
    private readonly List<ColliderPair> changed = [];

    public SolidContacts(ContactManager solver)
    {
        solver.BeginContact = contact =>
        {
            Count(contact, +1);
            return true;
        };
        solver.EndContact = contact => Count(contact, -1);
    }

    public void Report(ContactQueue queue)
    {
        foreach (var pair in changed)
        {
            var touch = touches[pair];
            // A pair that touched and parted since the last report gets both notices, begin first.
            if (!touch.IsReported) queue.Add(ContactNotice.ContactBegin, pair);
            if (touch.Fixtures > 0)
            {
                // Leaving HasChanged false lets the next change list the pair again.
                touches[pair] = new Touch { Fixtures = touch.Fixtures, IsReported = true };
            }
            else
            {
                queue.Add(ContactNotice.ContactEnd, pair);
                touches.Remove(pair);
            }
        }

        changed.Clear();
    }

    private void Count(Contact contact, int change)
    {
        var pair = new ColliderPair((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(touches, pair, out _);
        touch.Fixtures += change;
        // Listed once only: Report may remove the pair, and a second entry would then fail its
        // lookup.
        if (!touch.HasChanged)
        {
            touch.HasChanged = true;
            changed.Add(pair);
        }
    }

    private struct Touch
    {
        public int Fixtures;
        public bool IsReported;
        public bool HasChanged;
    }
}
