using System.Reactive.Disposables;
using System.Reactive.Linq;
using System.Runtime.CompilerServices;

namespace Halvorn.Binding;

// Mirrors a collection into the options. The chosen index is left as it is.
public static partial class DropdownExtensions
{
    extension(Dropdown input)
    {
        public IDisposable BindOptionsTo(IReadOnlyReactiveCollection<string> options) => input.BindOptionsTo(options, text => text);

        /// <summary>The dropdown holds the collection's own records.</summary>
        public IDisposable BindOptionsTo(IReadOnlyReactiveCollection<DropdownOption> options) =>
            Mirror(input, options, option => option, (_, option) => option);

        /// <summary>An item that is replaced keeps its record, and its image too unless there is a sprite locator.</summary>
        [OverloadResolutionPriority(1)] // A reactive collection is also a plain one.
        public IDisposable BindOptionsTo<T>(
            IReadOnlyReactiveCollection<T> options, Func<T, string> textLocator, Func<T, Sprite?>? spriteLocator = null) =>
            Mirror(input, options, item => new DropdownOption(textLocator(item), spriteLocator?.Invoke(item)), (option, item) =>
            {
                option.Text = textLocator(item);
                if (spriteLocator is not null) option.Image = spriteLocator(item);
                return option;
            });

        /// <summary>Fills the options now, and anew on each frame that finds the collection's count changed.</summary>
        public IDisposable BindOptionsTo<T>(ICollection<T> options, Func<T, string> textLocator, Func<T, Sprite?>? spriteLocator = null) =>
            input.Tie(() => Frames.Every().Select(_ => options.Count).Prepend(options.Count).DistinctUntilChanged()
                .Subscribe(_ => Fill(input, options.Select(item => new DropdownOption(textLocator(item), spriteLocator?.Invoke(item))))));
    }

    private static IDisposable Mirror<T>(
        Dropdown input, IReadOnlyReactiveCollection<T> items, Func<T, DropdownOption> create, Func<DropdownOption, T, DropdownOption> update) =>
        input.Tie(() =>
        {
            var shown = input.Options;
            Fill(input, items.Select(create));
            return new CompositeDisposable(
                items.Added.Subscribe(added => shown.Insert(added.Index, create(added.Value))),
                items.Replaced.Subscribe(replaced => shown[replaced.Index] = update(shown[replaced.Index], replaced.NewValue)),
                items.Removed.Subscribe(removed => shown.RemoveAt(removed.Index)));
        });

    private static void Fill(Dropdown input, IEnumerable<DropdownOption> options)
    {
        input.Options.Clear();
        input.Options.AddRange(options);
    }
}
