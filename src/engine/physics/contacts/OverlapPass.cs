using System.Runtime.InteropServices;

namespace Corvel.Engine;

/// <summary>
/// Finds what overlaps the triggers, by sweeping the colliders' boxes from left to right. Aether's own sensors are slow, make
/// garbage, and never see one kinematic body meet another.
/// </summary>
internal sealed class OverlapPass(LayerMatrix matrix)
{
    /// <summary>Kept in the order of the last step, which is nearly the order of the next.</summary>
    private readonly List<Entry> entries = [];
    private HashSet<ColliderPair> current = [];
    private HashSet<ColliderPair> previous = [];

    public void Add(Collider collider, int ticket) => entries.Add(new Entry { Collider = collider, Ticket = ticket });

    public void Report(ContactQueue queue)
    {
        (current, previous) = (previous, current);
        current.Clear();
        entries.RemoveAll(static entry => entry.Collider.Ticket != entry.Ticket);
        var boxes = CollectionsMarshal.AsSpan(entries);
        Measure(boxes);
        SortByLeft(boxes);
        Sweep(boxes, queue);
        foreach (var pair in previous)
        {
            if (!current.Contains(pair)) queue.Add(ContactNotice.OverlapEnd, pair);
        }
    }

    private static void SortByLeft(Span<Entry> boxes)
    {
        for (var i = 1; i < boxes.Length; i++)
        {
            for (var j = i; j > 0 && boxes[j - 1].Min.X > boxes[j].Min.X; j--)
            {
                (boxes[j - 1], boxes[j]) = (boxes[j], boxes[j - 1]);
            }
        }
    }

    private void Measure(Span<Entry> boxes)
    {
        foreach (ref var box in boxes)
        {
            var collider = box.Collider;
            var layer = collider.SceneObject.Layer;
            var meets = collider.IsSimulated ? (ulong)(uint)matrix.Row(layer) : 0;
            (box.Min, box.Max) = collider.WorldOutline.Box;
            box.Kind = meets == 0 ? 0 : 1UL << (collider.IsTrigger ? layer + 32 : layer);
            box.Seeks = (meets << 32) | (collider.IsTrigger ? meets : 0);
        }
    }

    private void Sweep(Span<Entry> boxes, ContactQueue queue)
    {
        for (var i = 0; i < boxes.Length; i++)
        {
            var a = boxes[i];
            for (var j = i + 1; j < boxes.Length && boxes[j].Min.X <= a.Max.X; j++)
            {
                ref var b = ref boxes[j];
                if ((a.Seeks & b.Kind) != 0 && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y) Test(a.Collider, b.Collider, queue);
            }
        }
    }

    private void Test(Collider a, Collider b, ContactQueue queue)
    {
        // Equal bodies cover two cases: parts of one body, and two colliders with no body at all.
        if (!a.WorldOutline.Overlaps(b.WorldOutline) || a.Body == b.Body || a.Ignores(b)) return;
        var pair = new ColliderPair(a, b);
        current.Add(pair);
        if (!previous.Contains(pair)) queue.Add(ContactNotice.OverlapBegin, pair);
        else if (a.ReportsStay || b.ReportsStay) queue.Add(ContactNotice.OverlapStay, pair);
    }

    /// <summary>
    /// A collider's box, with two masks: what it is, and what it looks for. They have a bit for each layer, in the low half for solids
    /// and in the high half for triggers.
    /// </summary>
    private struct Entry
    {
        public Vector2 Min;
        public Vector2 Max;
        public ulong Kind;
        public ulong Seeks;
        public Collider Collider;
        public int Ticket;
    }
}
