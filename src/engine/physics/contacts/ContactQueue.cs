namespace Corvel.Engine;

/// <summary>Holds a step's contacts until the step is over, then tells both sides: the collider's object and its body's object.</summary>
internal sealed class ContactQueue
{
    private readonly List<(ContactNotice Notice, ColliderPair Pair)> waiting = [];
    private readonly List<(Component Listener, ContactNotice Notice, Collider Other)> calls = [];

    public void Add(ContactNotice notice, ColliderPair pair) => waiting.Add((notice, pair));

    public void Deliver()
    {
        foreach (var (notice, pair) in waiting)
        {
            // What an earlier callback has switched off meets nothing more, but its partings are still told.
            var isParting = notice is ContactNotice.ContactEnd or ContactNotice.OverlapEnd;
            if (!isParting && !pair.IsCurrent) continue;

            // Both sides are listed first: an arrow that hides itself on impact must still be felt.
            ListSide(pair.First, notice, pair.Second);
            ListSide(pair.Second, notice, pair.First);
            foreach (var call in calls) Log.Guard(call, static call => call.Listener.Hear(call.Notice, call.Other));
            calls.Clear();
        }

        waiting.Clear();
    }

    private void ListSide(Collider own, ContactNotice notice, Collider other)
    {
        ListObject(own.SceneObject, notice, other);
        if (own.Body is { } body && body.SceneObject != own.SceneObject) ListObject(body.SceneObject, notice, other);
    }

    private void ListObject(SceneObject listener, ContactNotice notice, Collider other)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning) calls.Add((components[i], notice, other));
        }
    }
}
