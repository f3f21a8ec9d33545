namespace Halvorn.UniTween;

/// <summary>The arithmetic of a tweenable type. All five are vectors of up to four floats, so one set of sums serves them.</summary>
internal sealed class ValueSpace<T>(Func<T, Vector4> widen, Func<Vector4, T> narrow)
{
    private static readonly ValueSpace<T>? Known = ValueSpace.All.OfType<ValueSpace<T>>().SingleOrDefault();

    public static ValueSpace<T> Instance =>
        Known ?? throw new NotSupportedException($"Only floats, vectors and colours can be tweened, not {typeof(T).Name}.");

    public float Distance(T a, T b) => Vector4.Distance(widen(a), widen(b));

    public T Add(T a, T b) => narrow(widen(a) + widen(b));

    public T Sum(IList<T> values) => values.Aggregate(narrow(Vector4.Zero), Add);

    /// <summary>Not clamped. Progress 1 gives exactly the target, and so does the 0 / 0 of a motion with no length.</summary>
    public T Lerp(T from, T to, float progress) =>
        progress is 1 or float.NaN ? to : narrow(widen(from) + (widen(to) - widen(from)) * progress);
}

/// <summary>The types that can be tweened.</summary>
internal static class ValueSpace
{
    public static readonly object[] All =
    [
        new ValueSpace<float>(value => new(value, 0, 0, 0), wide => wide.X),
        new ValueSpace<Vector2>(value => new(value, 0, 0), wide => wide.AsVector2()),
        new ValueSpace<Vector3>(value => new(value, 0), wide => wide.AsVector3()),
        new ValueSpace<Vector4>(value => value, wide => wide),
        new ValueSpace<Color>(value => new(value.R, value.G, value.B, value.A), wide => new(wide.X, wide.Y, wide.Z, wide.W)),
    ];
}
