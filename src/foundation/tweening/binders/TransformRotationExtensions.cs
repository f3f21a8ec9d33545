/*
 * Turns a transform in world space by writing its Euler angles from a stream. A vector or list
 * source sets all three angles together, and a float source sets one through a read, a change of
 * that element and a write. Each method is a thin call to the shared binders, where ordering and
 * error handling live, so a change of behaviour for all the transform properties belongs there.
 */
namespace Halvorn.UniTween;

/// <summary>Binds streams to the world angles, in degrees, of a transform, a scene object or a component.</summary>
public static class TransformRotationExtensions
{
    /// <summary>
    /// Both delegates use the world angles. Reading local angles and writing world ones would shift
    /// the untouched axes whenever the parent is turned.
    /// </summary>
    private static readonly TransformBinders Binders =
        new(transform => transform.EulerAngles, (transform, value) => transform.EulerAngles = value);

    extension(IObservable<Vector3> source)
    {
        // onCompleted runs after the last value has been written, so it finds the target in its
        // final pose.
        public IDisposable SubscribeToRotation<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.Whole.Sink(source, transform, onError, onCompleted);

        public IObservable<Vector3> DoToRotation(
            ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.Whole.Tap(source, transform, onError, onCompleted);
    }

    extension(IObservable<IList<float>> source)
    {
        public IDisposable SubscribeToRotation<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.List.Sink(source, transform, onError, onCompleted);

        // The list itself is passed on after the write, including any entries beyond the three
        // that were used.
        public IObservable<IList<float>> DoToRotation(
            ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.List.Tap(source, transform, onError, onCompleted);
    }

    extension(IObservable<float> source)
    {
        public IDisposable SubscribeToRotationX<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.X.Sink(source, transform, onError, onCompleted);

        // A value of 90 on angles read as (10, 20, 30) writes (10, 90, 30).
        public IDisposable SubscribeToRotationY<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.Y.Sink(source, transform, onError, onCompleted);

        public IDisposable SubscribeToRotationZ<T>(T transform, Action<Exception, T>? onError = null, Action<T>? onCompleted = null)
            where T : ISceneMember => Binders.Z.Sink(source, transform, onError, onCompleted);

        public IObservable<float> DoToRotationX(ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.X.Tap(source, transform, onError, onCompleted);

        public IObservable<float> DoToRotationY(ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.Y.Tap(source, transform, onError, onCompleted);

        public IObservable<float> DoToRotationZ(ISceneMember transform, Action<Exception>? onError = null, Action? onCompleted = null) =>
            Binders.Z.Tap(source, transform, onError, onCompleted);
    }
}
