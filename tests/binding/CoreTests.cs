/*
 * Checks how values travel between a string control and its model through the overloads of
 * GenericBindings.Bind, and how filters, sampling and text converters shape them on the way. The
 * theories number the ways to call Bind as forms 1 to 8: the Bind helper maps a form to an
 * overload, and Model reads back the model which that form uses. Sides given as plain accessors
 * are polled, so their values move when Host.Tick runs a frame.
 */
using System.Globalization;
using System.Reactive.Linq;
using static Halvorn.Binding.BindingTypes;

namespace Halvorn.Binding.Tests;

public sealed class CoreTests : BindingTest
{
    /// <summary>
    /// Starts at "9" while both models start at 1, so the first assertion can tell which side was
    /// copied onto the other.
    /// </summary>
    private readonly ReactiveProperty<string> control = new("9");
    private readonly ReactiveProperty<string> text = new("1");
    private readonly ReactiveProperty<int> number = new(1);

    public static MatrixTheoryData<int, BindingTypes> FormsAndDirections => new([1, 2, 3, 4, 5, 6, 7, 8], [Default, OneWay, TwoWay]);

    [Theory]
    [MemberData(nameof(FormsAndDirections))]
    public void Each_form_carries_values_its_own_ways_until_it_is_released(int form, BindingTypes type)
    {
        // A model that is a property reaches the control at once. In forms 5 and 8 both sides are
        // plain accessors, so "9" stays until the first tick.
        var binding = Bind(form, type);
        Assert.Equal(form is 5 or 8 ? "9" : "1", control.Value);
        Host.Tick();
        Assert.Equal(("1", "1"), (control.Value, Model(form)));

        (text.Value, number.Value) = ("2", 2);
        Host.Tick();
        Assert.Equal("2", control.Value);

        // The control keeps "3" even where nothing flows back, because the model has not changed
        // and is not written again. Default acts like TwoWay here.
        control.Value = "3";
        Host.Tick(2);
        Assert.Equal(("3", type == OneWay || form is 2 or 4 ? "2" : "3"), (control.Value, Model(form)));

        binding.Dispose();
        (control.Value, text.Value, number.Value) = ("4", "5", 5);
        Host.Tick();
        Assert.Equal(("4", "5"), (control.Value, Model(form)));
    }

    [Theory]
    [InlineData(1, "312")]
    [InlineData(3, "3")]
    [InlineData(5, "312")]
    [InlineData(6, "312")]
    [InlineData(7, "3")]
    [InlineData(8, "312")]
    public void Filters_apply_in_order_but_a_reactive_model_rereads_a_polled_control(int form, string written)
    {
        // Input filters run in list order: 1 becomes "11", then "112".
        using (Bind(form, OneWay, new Append("1", ""), new Append("2", "")))
        {
            Host.Tick();
            Assert.Equal("112", control.Value);
        }

        // With null as input, no model value overwrites the control. On the way out "3" becomes
        // "31", then "312"; forms 3 and 7, a polled control with a property as model, are expected
        // to end at the bare "3".
        Bind(form, TwoWay, new Append(null, "1"), new Append(null, "2"));
        control.Value = "3";
        Host.Tick();
        Assert.Equal(written, Model(form));
    }

    [Fact]
    public void A_two_way_binding_with_no_model_setter_fails_and_leaves_nothing_behind()
    {
        var slider = Add(new Slider());
        var error = Assert.Throws<SetterNotProvidedException>(() => slider.BindValueTo(() => 1, null));
        Assert.Equal("Setter has not been provided for binding", error.Message);
        Assert.Throws<SetterNotProvidedException>(() =>
            GenericBindings.Bind(() => slider.Value, value => slider.Value = value, () => 1.0, null, new DoubleToFloatConverter()));
        // The getters give 1, so a slider still at 0 after a frame shows that neither refused
        // binding writes to it.
        Host.Tick();
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void Sampling_writes_the_latest_value_at_a_rate_that_can_change()
    {
        var (steady, changing) = (new List<int>(), new List<int>());
        var dynamic = new DynamicSampleFilter<int>(TimeSpan.FromSeconds(1));
        GenericBindings.Bind(steady.Add, number, new SampleFilter<int>(TimeSpan.FromSeconds(1)));
        GenericBindings.Bind(changing.Add, number, dynamic);
        // Each frame adds one before its tick, so 60 frames, one second, lead from 1 to 61, the
        // first value written. Halving the interval at 121 then adds 151 to the second list.
        CountFrames(120);
        dynamic.SampleRate.Value = TimeSpan.FromSeconds(0.5);
        dynamic.Dispose();
        // Must have no effect after Dispose, or values would appear between 121 and 151.
        dynamic.SampleRate.Value = TimeSpan.FromSeconds(0.1);
        CountFrames(70);
        Host.Wait(3);
        Assert.Equal([61, 121, 181, 191], steady);
        Assert.Equal([61, 121, 151, 181, 191], changing);

        void CountFrames(int frames)
        {
            for (var i = 0; i < frames; i++, Host.Tick()) number.Value++;
        }
    }

    [Fact]
    public void Converters_follow_the_culture_and_give_a_default_for_what_does_not_parse()
    {
        var outer = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            Assert.Equal(("0,3333333", 1234.5f), (new TextToFloatConverter().From(1 / 3f), new TextToFloatConverter().From("1.234,5")));
            Assert.Equal("0,3", new TextToDoubleConverter().From(0.1 + 0.2));
            Assert.Equal((-42, 0), (new TextToIntConverter().From(" -42 "), new TextToIntConverter().From("abc")));
            Assert.Equal("1.02:03:04", new TextToTimeSpanConverter().From(new TimeSpan(1, 2, 3, 4)));
            // The format shapes the text that is written; the same text read back is expected to
            // give the default date.
            var dates = new TextToDateConverter("yyyy'x'dd");
            Assert.Equal(("2026x24", default), (dates.From(new DateTime(2026, 12, 24)), dates.From("2026x24")));
        }
        finally
        {
            CultureInfo.CurrentCulture = outer;
        }
    }

    private string Model(int form) => form < 6 ? text.Value : $"{number.Value}";

    private IDisposable Bind(int form, BindingTypes type, params IFilter<string>[] filters)
    {
        var converter = new TextToIntConverter();
        // Hides the control's change notifications behind a delegate, so the forms that use it
        // have to poll.
        Func<string> get = () => control.Value;
        Action<string> set = value => control.Value = value;
        return form switch
        {
            1 => GenericBindings.Bind(control, text, type, filters),
            2 => GenericBindings.Bind(control, (IReadOnlyReactiveProperty<string>)text, filters),
            3 => GenericBindings.Bind(get, set, text, type, filters),
            4 => GenericBindings.Bind(set, text, filters),
            5 => GenericBindings.Bind(get, set, () => text.Value, value => text.Value = value, type, filters),
            6 => GenericBindings.Bind(control, number, converter, type, filters),
            7 => GenericBindings.Bind(get, set, number, converter, type, filters),
            _ => GenericBindings.Bind(get, set, () => number.Value, value => number.Value = value, converter, type, filters),
        };
    }

    /// <summary>Appends a text in each direction; with none for the input, it lets no input through.</summary>
    private sealed class Append(string? input, string output) : IFilter<string>
    {
        public IObservable<string> InputFilter(IObservable<string> stream) => stream.Where(_ => input is not null).Select(value => value + input);

        public IObservable<string> OutputFilter(IObservable<string> stream) => stream.Select(value => value + output);
    }
}
