/*
 * Shorthand for sending and picking out the moments of a change, so callers need not build or
 * filter tagged pairs themselves. Will, Do and Did on an observer go through On, which makes a
 * single OnNext call, while their counterparts narrow a stream to one tense and strip the tag. No
 * state is kept, and the order of tenses is not checked.
 */
using System.Reactive;
using System.Reactive.Linq;

namespace Halvorn;

/// <summary>Sends a value in one tense.</summary>
public static class TenseObserverExtensions
{
    public static void On<T>(this IObserver<(T, Tense)> observer, T value, Tense tense) => observer.OnNext((value, tense));
    public static void Will<T>(this IObserver<(T, Tense)> observer, T value) => observer.On(value, Tense.Will);
    public static void Do<T>(this IObserver<(T, Tense)> observer, T value) => observer.On(value, Tense.Do);
    public static void Did<T>(this IObserver<(T, Tense)> observer, T value) => observer.On(value, Tense.Did);

    public static void On(this IObserver<Tense> observer, Tense tense) => observer.OnNext(tense);
    public static void Will(this IObserver<Tense> observer) => observer.On(Tense.Will);
    public static void Do(this IObserver<Tense> observer) => observer.On(Tense.Do);
    public static void Did(this IObserver<Tense> observer) => observer.On(Tense.Did);
}

/// <summary>Listens to one tense of a stream.</summary>
public static class TenseObservableExtensions
{
    /// <summary>
    /// Only values are filtered: an error or completion of the source still reaches the listeners
    /// of every tense.
    /// </summary>
    public static IObservable<T> When<T>(this IObservable<(T Value, Tense Tense)> source, Tense tense) =>
        source.Where(pair => pair.Tense == tense).Select(pair => pair.Value);

    public static IObservable<T> WhenWill<T>(this IObservable<(T, Tense)> source) => source.When(Tense.Will);
    public static IObservable<T> WhenDo<T>(this IObservable<(T, Tense)> source) => source.When(Tense.Do);
    public static IObservable<T> WhenDid<T>(this IObservable<(T, Tense)> source) => source.When(Tense.Did);

    /// <summary>
    /// Pairs each tense with an empty value, so that the filter above serves bare tenses too.
    /// </summary>
    public static IObservable<Unit> When(this IObservable<Tense> source, Tense tense) =>
        source.Select(sent => (Unit.Default, sent)).When(tense);

    public static IObservable<Unit> WhenWill(this IObservable<Tense> source) => source.When(Tense.Will);
    public static IObservable<Unit> WhenDo(this IObservable<Tense> source) => source.When(Tense.Do);
    public static IObservable<Unit> WhenDid(this IObservable<Tense> source) => source.When(Tense.Did);
}
