namespace Corvel.Engine;

/// <summary>Picks a number between two bounds.</summary>
public sealed class Slider : SlidingControl
{
    /// <summary>Kept within the bounds, also when they move.</summary>
    public float Value { get; set => ChangeValue(ref field, Math.Max(Min, Math.Min(Max, value))); }

    public float Min
    {
        get;
        set => (field, Value) = (value, Value);
    }

    public float Max
    {
        get;
        set => (field, Value) = (value, Value);
    } = 1;

    public override float NormalizedValue
    {
        get => MathX.InverseLerp(Min, Max, Value);
        set => Value = float.Lerp(Min, Max, value);
    }
}
