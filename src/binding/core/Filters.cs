using System.Reactive.Linq;

namespace Halvorn.Binding;

/// <summary>Reshapes the values of a binding, in the control's type.</summary>
public interface IFilter<T>
{
    /// <summary>On the way from the model to the control.</summary>
    IObservable<T> InputFilter(IObservable<T> inputStream);

    /// <summary>On the way from the control to the model.</summary>
    IObservable<T> OutputFilter(IObservable<T> outputStream);
}

/// <summary>Lets through only the latest value of each interval of game time.</summary>
public class SampleFilter<T>(TimeSpan sampleRate) : IFilter<T>
{
    /// <summary>A change counts only for bindings made later.</summary>
    public TimeSpan SampleRate { get; set; } = sampleRate;

    public IObservable<T> InputFilter(IObservable<T> inputStream) => inputStream.Sample(SampleRate, Frames.Scheduler);

    public IObservable<T> OutputFilter(IObservable<T> outputStream) => InputFilter(outputStream);
}

/// <summary>Samples at an interval that can be changed while bindings use it. Once disposed, it keeps to its last interval.</summary>
public class DynamicSampleFilter<T> : IFilter<T>, IDisposable
{
    private readonly IObservable<long> _sampleRateObservable;

    public DynamicSampleFilter(TimeSpan sampleRate)
    {
        SampleRate = new ReactiveProperty<TimeSpan>(sampleRate);
        _sampleRateObservable = SampleRate.Select(period => Observable.Interval(period, Frames.Scheduler)).Switch();
    }

    /// <summary>Set its value to change the interval. The filter does not follow another property put in its place.</summary>
    public ReactiveProperty<TimeSpan> SampleRate { get; set; }

    public IObservable<T> InputFilter(IObservable<T> inputStream) => inputStream.Sample(_sampleRateObservable);

    public IObservable<T> OutputFilter(IObservable<T> outputStream) => InputFilter(outputStream);

    public void Dispose() => SampleRate.Dispose();
}

/// <summary>Passes a stream through filters, in their order.</summary>
public static class IObservableExtensions
{
    public static IObservable<T> ApplyInputFilters<T>(this IObservable<T> observable, params IEnumerable<IFilter<T>> filters) =>
        filters.Aggregate(observable, (stream, filter) => filter.InputFilter(stream));

    public static IObservable<T> ApplyOutputFilters<T>(this IObservable<T> observable, params IEnumerable<IFilter<T>> filters) =>
        filters.Aggregate(observable, (stream, filter) => filter.OutputFilter(stream));
}
