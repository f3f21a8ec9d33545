namespace Corvel.Engine;

/// <summary>One animated number. Smooth keys lie on a spline that flows through them and never swings past one.</summary>
internal sealed class Keyframes
{
    private readonly Keyframe<float>[] keys;
    private readonly float[] slopes;

    public Keyframes(IEnumerable<Keyframe<float>> inOrder)
    {
        keys = [.. inOrder];
        slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++) slopes[i] = SlopeBetween(Rise(i - 1), Rise(i));

        // A curve that ends where it began may be looped, so it keeps its speed across the seam.
        if (keys is [{ At: 0 } first, _, .., { At: 1 } last] && first.Value == last.Value)
        {
            slopes[0] = slopes[^1] = SlopeBetween(Rise(keys.Length - 2), Rise(0));
        }
    }

    public float ValueAt(float moment)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= moment) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.At - from.At;
        var t = (moment - from.At) / span;
        return to.Easing switch
        {
            Easing.Linear => Along(t),
            Easing.In => Along(Ease.InQuad(t)),
            Easing.Out => Along(Ease.OutQuad(t)),
            Easing.Back => Along(Ease.OutBack(t)),
            Easing.Step => from.Value,
            _ => Along(MathX.SmoothStep(t)) + span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t),
        };

        float Along(float progress) => float.Lerp(from.Value, to.Value, progress);
    }

    /// <summary>The harmonic mean, which is what keeps the spline between its keys; level at a peak.</summary>
    private static float SlopeBetween(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    private float Rise(int from) => (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].At - keys[from].At);
}
