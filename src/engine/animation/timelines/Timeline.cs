namespace Corvel.Engine;

/// <summary>An animation of a rig, or the body of a clip: keyed numbers, changes of what is shown, and events.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Curves">By index into a <see cref="Pose"/>.</param>
/// <param name="Swaps">By the number of the slot or object.</param>
internal sealed record Timeline(
    string Name,
    float Length,
    Dictionary<int, Keyframes> Curves,
    Dictionary<int, Keyframe<string>[]> Swaps,
    Keyframe<string>[] Events)
{
    /// <summary>Overwrites what it has keys for and leaves the rest alone.</summary>
    public void Apply(float moment, Pose pose, Span<string?> shown)
    {
        foreach (var (index, curve) in Curves) pose.Values[index] = curve.ValueAt(moment);
        foreach (var (slot, keys) in Swaps)
        {
            for (var i = 0; i < keys.Length && keys[i].At <= moment; i++) shown[slot] = keys[i].Value;
        }
    }
}
