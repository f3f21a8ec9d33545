/*
 * Connects the plain properties of a scene object to a model, through one private port method for
 * each kind of value. The public methods build a port and call Bind on it, in one form for a
 * reactive property and one for a getter with an optional setter. BindChildPrefabsTo, in the same
 * class, works without ports: it subscribes to a list's events and creates and destroys children
 * itself.
 */
namespace Halvorn.Binding;

/// <summary>Bindings of a scene object.</summary>
public static partial class SceneObjectExtensions
{
    extension(SceneObject input)
    {
        public IDisposable BindActiveTo(
            IReactiveProperty<bool> property, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            ActiveOf(input).Bind(property, bindingType, filters);

        public IDisposable BindActiveTo(
            Func<bool> getter, Action<bool>? setter, BindingTypes bindingType = default, params IFilter<bool>[] filters) =>
            ActiveOf(input).Bind(getter, setter, bindingType, filters);

        public IDisposable BindLayerTo(
            IReactiveProperty<int> property, BindingTypes bindingType = default, params IFilter<int>[] filters) =>
            LayerOf(input).Bind(property, bindingType, filters);

        public IDisposable BindLayerTo(
            Func<int> getter, Action<int>? setter, BindingTypes bindingType = default, params IFilter<int>[] filters) =>
            LayerOf(input).Bind(getter, setter, bindingType, filters);

        // The model's type chooses between this and the int form, and both end in the object's
        // Layer. The mask's bits are taken whole as one layer number, so a mask with the value 3
        // selects layer 3, not layers 0 and 1.
        public IDisposable BindLayerTo(
            IReactiveProperty<LayerMask> property, BindingTypes bindingType = default, params IFilter<LayerMask>[] filters) =>
            MaskOf(input).Bind(property, bindingType, filters);

        public IDisposable BindLayerTo(
            Func<LayerMask> getter, Action<LayerMask>? setter, BindingTypes bindingType = default, params IFilter<LayerMask>[] filters) =>
            MaskOf(input).Bind(getter, setter, bindingType, filters);

        // The name and tag bindings both take strings, so swapping the two calls still compiles.
        public IDisposable BindNameTo(
            IReactiveProperty<string> property, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            NameOf(input).Bind(property, bindingType, filters);

        public IDisposable BindNameTo(
            Func<string> getter, Action<string>? setter, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            NameOf(input).Bind(getter, setter, bindingType, filters);

        public IDisposable BindTagTo(
            IReactiveProperty<string> property, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            TagOf(input).Bind(property, bindingType, filters);

        public IDisposable BindTagTo(
            Func<string> getter, Action<string>? setter, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            TagOf(input).Bind(getter, setter, bindingType, filters);
    }

    /// <summary>
    /// Reads ActiveSelf, the object's own flag, because that is what SetActive changes. A state
    /// that also depended on the parents could differ from the value just written.
    /// </summary>
    private static Port<bool> ActiveOf(SceneObject input) => new(input, () => input.ActiveSelf, input.SetActive);

    private static Port<int> LayerOf(SceneObject input) => new(input, () => input.Layer, value => input.Layer = value);

    // The mask only carries the layer's number: layer 5 is 5, not 32.
    private static Port<LayerMask> MaskOf(SceneObject input) =>
        new(input, () => new LayerMask(input.Layer), value => input.Layer = value.Bits);

    /// <summary>
    /// The string is assigned as it comes. The type rules out null, so a model without a name has
    /// to supply some string, in its getter or through a filter.
    /// </summary>
    private static Port<string> NameOf(SceneObject input) => new(input, () => input.Name, value => input.Name = value);

    private static Port<string> TagOf(SceneObject input) => new(input, () => input.Tag, value => input.Tag = value);
}
