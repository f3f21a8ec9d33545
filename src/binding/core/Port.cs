namespace Halvorn.Binding;

/// <summary>One property of one control, ready to be bound. Its bindings end with the owner's object, if it has an owner.</summary>
internal sealed record Port<T>(ISceneMember? Owner, Func<T> Get, Action<T> Set)
{
    public IDisposable Bind(IReactiveProperty<T> property, BindingTypes type, IFilter<T>[] filters) =>
        GenericBindings.Bind(Get, Set, property, type, filters).EndingWith(Owner);

    public IDisposable Bind(Func<T> getter, Action<T>? setter, BindingTypes type, IFilter<T>[] filters) =>
        GenericBindings.Bind(Get, Set, getter, setter, type, filters).EndingWith(Owner);

    public IDisposable Bind<TModel>(
        IReactiveProperty<TModel> property, IConverter<T, TModel> converter, BindingTypes type, IFilter<T>[] filters) =>
        GenericBindings.Bind(Get, Set, property, converter, type, filters).EndingWith(Owner);

    /// <summary>Binds one way.</summary>
    public IDisposable Follow(IReadOnlyReactiveProperty<T> property, IFilter<T>[] filters) =>
        GenericBindings.Bind(Set, property, filters).EndingWith(Owner);

    /// <inheritdoc cref="Follow(IReadOnlyReactiveProperty{T}, IFilter{T}[])"/>
    public IDisposable Follow(Func<T> getter, IFilter<T>[] filters) => Bind(getter, null, BindingTypes.OneWay, filters);

    /// <summary>
    /// For a property that is stored in another form: until it changes, it reads as just what was written. Otherwise a two-way binding
    /// would hand the rounding error to the model, and go on adding to it on every frame.
    /// </summary>
    public Port<T> WithoutRounding()
    {
        (T Written, T ReadBack)? last = null;
        return new Port<T>(
            Owner,
            () => last is var (written, readBack) && EqualityComparer<T>.Default.Equals(readBack, Get()) ? written : Get(),
            value =>
            {
                Set(value);
                last = (value, Get());
            });
    }
}

/// <summary>Ties bindings to what they bind.</summary>
internal static class Lifetimes
{
    /// <summary>Releases the handle when the owner's object is destroyed, and at once if the owner is gone already.</summary>
    public static IDisposable EndingWith(this IDisposable handle, ISceneMember? owner)
    {
        if (owner is IAlive { IsAlive: false }) handle.Dispose();
        else if (owner is not null) handle.TiedTo(owner.SceneObject);
        return handle;
    }
}
