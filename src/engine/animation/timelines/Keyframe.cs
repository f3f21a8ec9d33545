namespace Corvel.Engine;

/// <summary>A value at a moment, which is a fraction of its timeline's length.</summary>
internal readonly record struct Keyframe<T>(float At, T Value, Easing Easing = Easing.Smooth);

/// <summary>How a value travels into a key.</summary>
internal enum Easing
{
    Smooth,
    Linear,
    In,
    Out,
    Back,
    Step,
}
