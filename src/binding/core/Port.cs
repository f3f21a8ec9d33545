namespace Halvorn.Binding;

/// <summary>One property of one control, ready to be bound. Its bindings end with the owner's object, if it has an owner.</summary>
internal sealed record Port<T>(ISceneMember? Owner, Func<T> Get, Action<T> Set)
{
    public IDisposable Bind(IReactiveProperty<T> property, BindingTypes type, IFilter<T>[] filters) =>
        Owner.Tie(() => GenericBindings.Bind(Get, Set, property, type, filters));

    public IDisposable Bind(Func<T> getter, Action<T>? setter, BindingTypes type, IFilter<T>[] filters) =>
        Owner.Tie(() => GenericBindings.Bind(Get, Set, getter, setter, type, filters));

    public IDisposable Bind<TModel>(
        IReactiveProperty<TModel> property, IConverter<T, TModel> converter, BindingTypes type, IFilter<T>[] filters) =>
        Owner.Tie(() => GenericBindings.Bind(Get, Set, property, converter, type, filters));

    /// <summary>Binds one way.</summary>
    public IDisposable Follow(IReadOnlyReactiveProperty<T> property, IFilter<T>[] filters) =>
        Owner.Tie(() => GenericBindings.Bind(Set, property, filters));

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
