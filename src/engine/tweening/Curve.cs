namespace Corvel.Engine;

/// <summary>A float that varies with time through keys. Before its first key and after its last it holds their values.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool smooth;

    /// <summary>Joins the keys, which must be in order of time, with straight lines.</summary>
    public Curve(params ReadOnlySpan<(float Time, float Value)> keys) : this(false, keys)
    {
    }

    private Curve(bool smooth, ReadOnlySpan<(float Time, float Value)> keys)
    {
        if (keys.IsEmpty) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
            {
                throw new ArgumentException("A curve's keys must be in order of time.", nameof(keys));
            }
        }

        this.keys = keys.ToArray();
        this.smooth = smooth;
    }

    /// <summary>The time of the last key.</summary>
    public float EndTime => keys[^1].Time;

    /// <summary>A curve that slows to rest at every key.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> keys) => new(true, keys);

    /// <summary>A level line from time 0 to time 1.</summary>
    public static Curve Constant(float value) => new((0, value), (1, value));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (before, after) = (keys[i - 1], keys[i]);
            if (time < after.Time)
            {
                var t = (time - before.Time) / (after.Time - before.Time);
                return before.Value + (after.Value - before.Value) * (smooth ? Ease.InOutSine(t) : t);
            }
        }

        return keys[^1].Value;
    }
}
