/*
 * Binds an image's fill amount to a float property, a getter or a double property, each through a
 * port that reads and writes Fill.
 */
namespace Halvorn.Binding;

/// <summary>Bindings of an image, all one way.</summary>
public static class ImageExtensions
{
    extension(Image input)
    {
        public IDisposable BindFillAmountTo(IReadOnlyReactiveProperty<float> property, params IFilter<float>[] filters) =>
            FillOf(input).Follow(property, filters);

        public IDisposable BindFillAmountTo(Func<float> getter, params IFilter<float>[] filters) =>
            FillOf(input).Follow(getter, filters);

        // The converter bridges the double property and the float port, so filters work on floats
        // here too.
        public IDisposable BindFillAmountTo(IReactiveProperty<double> property, params IFilter<float>[] filters) =>
            FillOf(input).Bind(property, new DoubleToFloatConverter(), BindingTypes.OneWay, filters);
    }

    private static Port<float> FillOf(Image input) => new(input, () => input.Fill, value => input.Fill = value);
}
