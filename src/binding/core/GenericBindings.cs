using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace Halvorn.Binding;

/// <summary>
/// Connects a control's value (A) with a model's (B) until the result is disposed. A reactive side is heard at once; a side given as a
/// getter is polled on every later frame. Where the two differ at the start, the model wins. Repeated values are never written.
/// </summary>
public static class GenericBindings
{
    public static IDisposable Bind<T>(
        IReactiveProperty<T> propertyA, IReactiveProperty<T> propertyB,
        BindingTypes bindingTypes = BindingTypes.Default, params IFilter<T>[] filters) =>
        Connect(propertyB, value => propertyA.Value = value, propertyA, value => propertyB.Value = value, bindingTypes, filters);

    public static IDisposable Bind<T>(IReactiveProperty<T> propertyA, IReadOnlyReactiveProperty<T> propertyB, params IFilter<T>[] filters) =>
        Feed(propertyB, value => propertyA.Value = value, filters);

    /// <summary>Output filters decide when the model is written, but it gets what the control holds then, not the filtered value.</summary>
    public static IDisposable Bind<T>(
        Func<T>? propertyAGetter, Action<T> propertyASetter, IReactiveProperty<T> propertyB,
        BindingTypes bindingTypes = BindingTypes.Default, params IFilter<T>[] filters) =>
        Connect(propertyB, propertyASetter, Poll(propertyAGetter!), _ => propertyB.Value = propertyAGetter!(), bindingTypes, filters);

    public static IDisposable Bind<T>(Action<T> propertyASetter, IReadOnlyReactiveProperty<T> propertyB, params IFilter<T>[] filters) =>
        Feed(propertyB, propertyASetter, filters);

    public static IDisposable Bind<T>(
        Func<T>? propertyAGetter, Action<T> propertyASetter, Func<T> propertyBGetter, Action<T>? propertyBSetter,
        BindingTypes bindingTypes = BindingTypes.Default, params IFilter<T>[] filters) =>
        Connect(Poll(propertyBGetter), propertyASetter, Poll(propertyAGetter!), propertyBSetter, bindingTypes, filters);

    public static IDisposable Bind<T1, T2>(
        IReactiveProperty<T1> propertyA, IReactiveProperty<T2> propertyB, IConverter<T1, T2> converter,
        BindingTypes bindingTypes = BindingTypes.Default, params IFilter<T1>[] filters) =>
        Connect(
            propertyB.Select(value => converter.From(value)), value => propertyA.Value = value,
            propertyA, value => propertyB.Value = converter.From(value), bindingTypes, filters);

    /// <summary>Output filters decide when the model is written, but it gets what the control holds then, not the filtered value.</summary>
    public static IDisposable Bind<T1, T2>(
        Func<T1>? propertyAGetter, Action<T1> propertyASetter, IReactiveProperty<T2> propertyB, IConverter<T1, T2> converter,
        BindingTypes bindingTypes = BindingTypes.Default, params IFilter<T1>[] filters) =>
        Connect(
            propertyB.Select(value => converter.From(value)), propertyASetter,
            Poll(propertyAGetter!), _ => propertyB.Value = converter.From(propertyAGetter!()), bindingTypes, filters);

    public static IDisposable Bind<T1, T2>(
        Func<T1>? propertyAGetter, Action<T1> propertyASetter, Func<T2> propertyBGetter, Action<T2>? propertyBSetter,
        IConverter<T1, T2> converter, BindingTypes bindingTypes = BindingTypes.Default, params IFilter<T1>[] filters) =>
        Bind(
            propertyAGetter, propertyASetter, () => converter.From(propertyBGetter()),
            propertyBSetter is null ? null : value => propertyBSetter(converter.From(value)), bindingTypes, filters);

    private static IDisposable Connect<T>(
        IObservable<T> model, Action<T> writeControl, IObservable<T> control, Action<T>? writeModel, BindingTypes type, IFilter<T>[] filters)
    {
        if (type == BindingTypes.OneWay) return Feed(model, writeControl, filters);
        if (writeModel is null) throw new SetterNotProvidedException();

        var input = Feed(model, writeControl, filters);
        try
        {
            return new CompositeDisposable(control.ApplyOutputFilters(filters).DistinctUntilChanged().Subscribe(writeModel), input);
        }
        catch
        {
            input.Dispose();
            throw;
        }
    }

    private static IDisposable Feed<T>(IObservable<T> model, Action<T> writeControl, IFilter<T>[] filters) =>
        model.ApplyInputFilters(filters).DistinctUntilChanged().Subscribe(writeControl);

    private static IObservable<T> Poll<T>(Func<T> getter) => Observable.Defer(() => Frames.Every()).Select(_ => getter());
}
