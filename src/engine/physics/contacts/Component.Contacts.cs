namespace Corvel.Engine;

// A component hears the contacts of the colliders on its object and, if the object has a body, of all that body's colliders.
public abstract partial class Component
{
    internal void Hear(ContactNotice notice, Collider other)
    {
        if (!IsAlive) return;
        switch (notice)
        {
            case ContactNotice.ContactBegin: OnContactBegin(other); break;
            case ContactNotice.ContactEnd: OnContactEnd(other); break;
            case ContactNotice.OverlapBegin: OnOverlapBegin(other); break;
            case ContactNotice.OverlapStay: OnOverlapStay(other); break;
            case ContactNotice.OverlapEnd: OnOverlapEnd(other); break;
        }
    }

    /// <summary>Two solid colliders have touched.</summary>
    protected virtual void OnContactBegin(Collider other) { }

    /// <summary>Two solid colliders have parted, or <paramref name="other"/> has been switched off or destroyed.</summary>
    protected virtual void OnContactEnd(Collider other) { }

    /// <summary>Two colliders, at least one of them a trigger, have begun to overlap.</summary>
    protected virtual void OnOverlapBegin(Collider other) { }

    /// <summary>On each later step of an overlap in which a collider <see cref="Collider.ReportsStay"/>.</summary>
    protected virtual void OnOverlapStay(Collider other) { }

    /// <summary>The overlap is over, or <paramref name="other"/> has been switched off or destroyed.</summary>
    protected virtual void OnOverlapEnd(Collider other) { }
}
