/*
 * Binds a material's colour, texture and shader to a model. The public methods pick a port by the
 * type of value and call Bind on it, and the ports read and write the material directly. Callers
 * must keep the returned handle, as it is their means of ending the binding.
 */
namespace Halvorn.Binding;

/// <summary>Bindings of a material. It belongs to no object, so they last until the caller releases them.</summary>
public static class MaterialExtensions
{
    extension(Material input)
    {
        public IDisposable BindColorTo(
            IReactiveProperty<Color> property, BindingTypes bindingType = default, params IFilter<Color>[] filters) =>
            ColorOf(input).Bind(property, bindingType, filters);

        // This name also covers the getter form for the texture, so the delegates' type chooses: a
        // Func<Color> comes here, a Func<Sprite?> goes to TextureOf.
        public IDisposable BindColorTo(
            Func<Color> getter, Action<Color>? setter, BindingTypes bindingType = default, params IFilter<Color>[] filters) =>
            ColorOf(input).Bind(getter, setter, bindingType, filters);

        public IDisposable BindTextureTo(
            IReactiveProperty<Sprite?> property, BindingTypes bindingType = default, params IFilter<Sprite?>[] filters) =>
            TextureOf(input).Bind(property, bindingType, filters);

        /// <summary>Binds the texture, whatever its name says.</summary>
        public IDisposable BindColorTo(
            Func<Sprite?> getter, Action<Sprite?>? setter, BindingTypes bindingType = default, params IFilter<Sprite?>[] filters) =>
            TextureOf(input).Bind(getter, setter, bindingType, filters);

        public IDisposable BindShaderTo(
            IReactiveProperty<Shader> property, BindingTypes bindingType = default, params IFilter<Shader>[] filters) =>
            ShaderOf(input).Bind(property, bindingType, filters);

        public IDisposable BindShaderTo(
            Func<Shader> getter, Action<Shader>? setter, BindingTypes bindingType = default, params IFilter<Shader>[] filters) =>
            ShaderOf(input).Bind(getter, setter, bindingType, filters);
    }

    private static Port<Color> ColorOf(Material input) => new(null, () => input.Color, value => input.Color = value);

    /// <summary>
    /// Null is a permitted value in both directions: a null from the model is assigned to Texture
    /// as it is.
    /// </summary>
    private static Port<Sprite?> TextureOf(Material input) => new(null, () => input.Texture, value => input.Texture = value);

    /// <summary>
    /// The shader is declared as never null, unlike the texture, so a model has to hold a shader
    /// before it is bound.
    /// </summary>
    private static Port<Shader> ShaderOf(Material input) => new(null, () => input.Shader, value => input.Shader = value);
}
