using System.Globalization;

namespace Halvorn.Binding;

/// <summary>Translates between a control's type, <typeparamref name="T1"/>, and a model's. The two must differ.</summary>
public interface IConverter<T1, T2>
{
    T1 From(T2 value);
    T2 From(T1 value);
}

/// <summary>Writes and reads a value as text in the current culture. Text that does not parse gives the type's default.</summary>
public abstract class TextConverter<T>(string? format) where T : struct, IFormattable, IParsable<T>
{
    protected virtual string? Format => format;

    public string From(T value) => value.ToString(Format, CultureInfo.CurrentCulture);

    public T From(string value) => T.TryParse(value, CultureInfo.CurrentCulture, out var parsed) ? parsed : default;
}

/// <summary>Text and whole numbers.</summary>
public class TextToIntConverter() : TextConverter<int>(null), IConverter<string, int>, IConverter<int, string>;

/// <summary>Text and floats, to 7 significant digits.</summary>
public class TextToFloatConverter() : TextConverter<float>("G7"), IConverter<string, float>, IConverter<float, string>;

/// <summary>Text and doubles, to 15 significant digits.</summary>
public class TextToDoubleConverter() : TextConverter<double>("G15"), IConverter<string, double>, IConverter<double, string>;

/// <summary>Text and dates. The format is for writing only: text is read by the culture's general rules.</summary>
public class TextToDateConverter(string dateFormat) : TextConverter<DateTime>(null), IConverter<string, DateTime>, IConverter<DateTime, string>
{
    protected override string Format => DateFormat;

    private string DateFormat { get; } = dateFormat;
}

/// <summary>Text and durations, written as in 1.02:03:04.</summary>
public class TextToTimeSpanConverter() : TextConverter<TimeSpan>("c"), IConverter<string, TimeSpan>, IConverter<TimeSpan, string>;

/// <summary>Doubles and the nearest floats.</summary>
public class DoubleToFloatConverter : IConverter<double, float>, IConverter<float, double>
{
    public double From(float value) => value;

    public float From(double value) => (float)value;
}
