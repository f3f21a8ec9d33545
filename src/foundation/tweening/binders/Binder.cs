using System.Reactive.Linq;

namespace Halvorn.UniTween;

/// <summary>
/// Writes a stream into one property of a target. A sink ("SubscribeTo…") subscribes and does so; a tap ("DoTo…") is a stream that
/// writes each value and then passes it on. A write that fails is an error of the stream.
/// </summary>
internal sealed class Binder<TTarget, T>(Action<TTarget, T> write)
{
    public IDisposable Sink<TOwn>(IObservable<T> source, TOwn target, Action<Exception, TOwn>? onError, Action<TOwn>? onCompleted)
        where TOwn : TTarget
    {
        var written = Tap(source, target, null, onCompleted is null ? null : () => onCompleted(target));
        return onError is null ? written.Subscribe() : written.Subscribe(static _ => { }, error => onError(error, target));
    }

    public IObservable<T> Tap(IObservable<T> source, TTarget target, Action<Exception>? onError, Action? onCompleted) =>
        source.Do(value => write(target, value)).Do(static _ => { }, error => onError?.Invoke(error), () => onCompleted?.Invoke());
}

/// <summary>The binders of one 3-vector of a transform: whole, from the first three of a list, and one axis at a time.</summary>
internal sealed class TransformBinders(Func<Transform, Vector3> read, Action<Transform, Vector3> write)
{
    public Binder<ISceneMember, Vector3> Whole { get; } = new((target, value) => write(target.SceneObject.Transform, value));

    public Binder<ISceneMember, IList<float>> List { get; } =
        new((target, list) => write(target.SceneObject.Transform, new(list[0], list[1], list[2])));

    public Binder<ISceneMember, float> X { get; } = Axis(0, read, write);
    public Binder<ISceneMember, float> Y { get; } = Axis(1, read, write);
    public Binder<ISceneMember, float> Z { get; } = Axis(2, read, write);

    private static Binder<ISceneMember, float> Axis(int axis, Func<Transform, Vector3> read, Action<Transform, Vector3> write) =>
        new((target, value) => write(target.SceneObject.Transform, read(target.SceneObject.Transform).WithElement(axis, value)));
}
