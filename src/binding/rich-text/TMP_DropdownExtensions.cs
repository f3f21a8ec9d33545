/*
 * Gives the rich-text dropdown the same bindings as the plain one. The methods only pass their
 * arguments to DropdownExtensions, so behaviour is changed there and only signatures here.
 */
using System.Runtime.CompilerServices;

namespace Halvorn.Binding;

/// <summary>Bindings of a rich-text dropdown. They share the bodies of <see cref="DropdownExtensions"/>.</summary>
public static class TMP_DropdownExtensions
{
    extension(RichDropdown input)
    {
        // Called as a static method with the dropdown as first argument. Written as
        // input.BindValueTo(...), the call could resolve to this very method and recurse without
        // end.
        public IDisposable BindValueTo(
            IReactiveProperty<int> property, BindingTypes bindingType = default, params IFilter<int>[] filters) =>
            DropdownExtensions.BindValueTo(input, property, bindingType, filters);

        public IDisposable BindValueTo(
            Func<int> getter, Action<int>? setter, BindingTypes bindingType = default, params IFilter<int>[] filters) =>
            DropdownExtensions.BindValueTo(input, getter, setter, bindingType, filters);

        public IDisposable BindValueTo(
            IReactiveProperty<string> property, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            DropdownExtensions.BindValueTo(input, property, bindingType, filters);

        public IDisposable BindValueTo(
            Func<string> getter, Action<string>? setter, BindingTypes bindingType = default, params IFilter<string>[] filters) =>
            DropdownExtensions.BindValueTo(input, getter, setter, bindingType, filters);

        public IDisposable BindOptionsTo(IReadOnlyReactiveCollection<string> options) =>
            DropdownExtensions.BindOptionsTo(input, options);

        public IDisposable BindOptionsTo(IReadOnlyReactiveCollection<DropdownOption> options) =>
            DropdownExtensions.BindOptionsTo(input, options);

        // ReactiveCollection<T> implements both IReadOnlyReactiveCollection<T> and ICollection<T>,
        // and neither interface is the better match, so without the priority such a call would be
        // ambiguous. With it, the form that can follow changes wins.
        [OverloadResolutionPriority(1)] // A reactive collection is also a plain one.
        public IDisposable BindOptionsTo<T>(
            IReadOnlyReactiveCollection<T> options, Func<T, string> textLocator, Func<T, Sprite?>? spriteLocator = null) =>
            DropdownExtensions.BindOptionsTo(input, options, textLocator, spriteLocator);

        // Takes collections that report no changes, such as a List<T>. The choice is made at
        // compile time, so a reactive collection held in an ICollection<T> variable also lands
        // here.
        public IDisposable BindOptionsTo<T>(ICollection<T> options, Func<T, string> textLocator, Func<T, Sprite?>? spriteLocator = null) =>
            DropdownExtensions.BindOptionsTo(input, options, textLocator, spriteLocator);
    }
}
