namespace Corvel.Game;

/// <summary>Follows a finger with a trail and, once activated, cuts the first rope in the way of each move.</summary>
public sealed class FingerSlicer : Component
{
    private const float ShortestMove = 1e-5f;

    private static readonly Hit[] cachedHits = new Hit[16];

    public required TrailView trail;
    public LayerMask ropeLayer = Layers.Ropes;
    public float fingerRadius = 0.1f;
    public bool isActivated;
    public bool isSlicing;

    public void Activate() => isActivated = true;

    public void Deactivate() => isActivated = false;

    public void StartSlicing()
    {
        // Switching the trail off forgets the last stroke.
        trail.Enabled = false;
        isSlicing = trail.Enabled = trail.Emitting = true;
    }

    public void StopSlicing() => isSlicing = trail.Emitting = false;

    /// <summary>Slices to the position while a finger is down, and otherwise jumps there.</summary>
    public void MoveTo(Vector2 position, bool? overrideSlicing = null)
    {
        if (overrideSlicing ?? isSlicing)
        {
            Log.Debug("slice");
            SliceTo(position);
        }
        else
        {
            Transform.Position = position;
        }
    }

    public void SliceTo(Vector2 position)
    {
        var stroke = new Segment(Transform.Position, position);
        if (stroke.Length < ShortestMove) return;
        if (isActivated) CutAlong(stroke);
        Transform.Position = position;
    }

    private void CutAlong(Segment stroke)
    {
        var count = Physics.CircleCast(stroke.From, fingerRadius, stroke.Direction, stroke.Length, ropeLayer, cachedHits);
        Log.Debug($"hit count :{count}");
        foreach (var hit in cachedHits.AsSpan(0, count))
        {
            if (hit.Collider.Owner<RopeNode>() is not { } node) continue;
            node.CutAt(hit.Point, isLastElement: false);
            return;
        }
    }
}
