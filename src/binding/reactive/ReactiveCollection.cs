/*
 * Provides a list whose changes can be followed as three streams. Collection<T> sends its public
 * changing methods through protected hooks, and three of them are overridden here to change the
 * list first and then report. Clear goes through another hook, which is left alone.
 */
using System.Collections.ObjectModel;
using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace Halvorn.Binding;

/// <summary>A list that reports each item added, replaced or removed, after the change. Clearing it reports nothing.</summary>
public interface IReadOnlyReactiveCollection<T> : IReadOnlyList<T>
{
    IObservable<(int Index, T Value)> Added { get; }
    IObservable<(int Index, T OldValue, T NewValue)> Replaced { get; }
    IObservable<(int Index, T Value)> Removed { get; }
}

/// <summary>A reactive list that can be changed.</summary>
public sealed class ReactiveCollection<T> : Collection<T>, IReadOnlyReactiveCollection<T>
{
    /// <summary>
    /// Exposed only through AsObservable, so a subscriber cannot cast a stream back to a subject
    /// and send events of its own.
    /// </summary>
    private readonly Subject<(int, T)> added = new();
    private readonly Subject<(int, T, T)> replaced = new();
    private readonly Subject<(int, T)> removed = new();

    public IObservable<(int Index, T Value)> Added => added.AsObservable();
    public IObservable<(int Index, T OldValue, T NewValue)> Replaced => replaced.AsObservable();
    public IObservable<(int Index, T Value)> Removed => removed.AsObservable();

    protected override void InsertItem(int index, T item)
    {
        // A bad index throws here, before anything is reported. Add arrives here too, with the old
        // count as index: adding to a list of 3 reports index 3.
        base.InsertItem(index, item);
        added.OnNext((index, item));
    }

    protected override void SetItem(int index, T item)
    {
        // Read before the change, which overwrites it. Setting an equal item is still reported,
        // unlike in ReactiveProperty.
        var old = this[index];
        base.SetItem(index, item);
        replaced.OnNext((index, old, item));
    }

    protected override void RemoveItem(int index)
    {
        // Removing "a" from [a, b] reports (0, a) when the list is already [b], so the index is
        // the former place.
        var old = this[index];
        base.RemoveItem(index);
        removed.OnNext((index, old));
    }
}
